namespace TavoGames.Framework;

/// <summary>Builds popups through the container, so that they get their services.</summary>
public sealed class TavoPopupFactory(Container container) : TavoPopup.Factory
{
    public override TavoPopup Create(Template template)
    {
        var root = container.InjectTree(template.Build());
        root.SetActive(false);
        return root.Require<TavoPopup>();
    }
}
