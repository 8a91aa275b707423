using TavoGames.PanelSystem;

namespace TavoGames.PopupSystem;

/// <summary>Makes popups from its templates. A popup is never reused: every showing makes a new one.</summary>
public sealed class PopupService : PanelHost<PopupService, IPopup>
{
    public List<Template> PopupTemplates { get; init; } = [];
    public List<IPopup> Popups => Registered;

    protected override List<Template> Templates => PopupTemplates;

    protected override string MissingTemplateError =>
        "Popup prefab can not be found on popupPrefabs List. Please add prefab to list on PopupService!";

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IPopup =>
        Create<T>()?.Appear(delay, duration);

    public void HideAll(float? delay = null, float? duration = null) =>
        Popups.ForEach(popup => popup.Disappear(delay, duration));
}
