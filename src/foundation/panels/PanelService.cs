namespace TavoGames.PanelSystem;

/// <summary>Knows every live panel. Panels register in their first frame and leave when they are destroyed.</summary>
public sealed class PanelService : PanelHost<PanelService, IPanel>
{
    public List<Template> PanelTemplates { get; init; } = [];
    public List<IPanel> Panels { get; } = [];

    protected override List<Template> Templates => PanelTemplates;

    public void Add(IPanel panel)
    {
        if (!Panels.Contains(panel))
        {
            Panels.Add(panel);
        }
    }

    public void Remove(IPanel panel) => Panels.Remove(panel);

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IPanel =>
        Get<T>()?.Appear(delay, duration);
}
