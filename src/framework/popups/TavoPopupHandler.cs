namespace TavoGames.Framework;

/// <summary>Shows the framework's popups by type, and keeps track of the ones that are open.</summary>
public sealed class TavoPopupHandler
{
    private const float AppearSeconds = 0.25f;

    private readonly Settings _settings;
    private readonly TavoPopup.Factory _tavoPopupFactory;
    private readonly List<TavoPopup> activePopups = [];

    public TavoPopupHandler(SignalBus signalBus, Settings settings, TavoPopup.Factory popupFactory)
    {
        (_settings, _tavoPopupFactory) = (settings, popupFactory);
        signalBus.Subscribe<TavoPopupOnCloseSignal>(signal => activePopups.Remove(signal.TavoPopup));
    }

    /// <summary>Shows a new popup of exactly that type.</summary>
    public void Show<T>(float delay) where T : TavoPopup
    {
        if (_settings.popupTemplates.Find(template => template.MainType == typeof(T)) is { } found)
        {
            Show(found, delay);
        }
        else
        {
            Log.Error("Popup can not be found on PopupManager List. Please add prefab to list on PopupManager");
        }
    }

    public void Show(Template popupTemplate, float delay)
    {
        var popup = _tavoPopupFactory.Create(popupTemplate);
        Scenes.Place(popup.SceneObject, _settings.transform);
        activePopups.Add(popup);
        Appear(popup, delay).Forget();
    }

    /// <summary>Closes the oldest open popup of exactly that type, if there is one.</summary>
    public bool Hide<T>() where T : TavoPopup
    {
        var popup = activePopups.Find(open => open.GetType() == typeof(T));
        popup?.Close();
        return popup is not null;
    }

    public void CloseAllPopups() => Enumerable.Reverse(activePopups).ToList().ForEach(popup => popup.Close());

    private async Task Appear(TavoPopup popup, float delay)
    {
        if (delay > 0)
        {
            await Wait.Seconds(delay);
        }

        if (popup.IsAlive())
        {
            popup.SceneObject.SetActive(true);
            popup.Transform.SetParent(_settings.transform, keepWorldPose: false);
            popup.Transform.LocalPosition = Vector3.Zero;
            popup.Show(AppearSeconds);
        }
    }

    public sealed class Settings
    {
        /// <summary>The parent of every popup, in a canvas.</summary>
        public Transform? transform;

        /// <summary>Each is a <see cref="Template{T}"/> of its popup's own class.</summary>
        public List<Template> popupTemplates = [];
    }
}
