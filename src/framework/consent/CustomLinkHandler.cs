namespace TavoGames.Framework;

/// <summary>Opens the links in the <see cref="Label"/> on the same object. A link's id is its web address.</summary>
public sealed class CustomLinkHandler : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (SceneObject.Require<Label>().LinkAt(pointer.Position) is { Length: > 0 } address)
        {
            Sdk.Device.OpenInAppBrowser(address, pageTitle: App.Name);
        }
    }
}
