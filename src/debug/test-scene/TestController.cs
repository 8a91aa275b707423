/// <summary>Opens the test menu when the test scene has been composed.</summary>
public sealed class TestController(TavoPopupHandler popupHandler) : IInitializable
{
    public void Initialize() => popupHandler.Show<PopupTests>(0);
}
