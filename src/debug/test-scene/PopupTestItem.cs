/// <summary>The base of the test popups. Each takes the test menu's place until it closes.</summary>
public class PopupTestItem : TavoPopup
{
    protected TavoPopupHandler PopupHandler { get; private set; } = null!;

    public void Construct(TavoPopupHandler popupHandler) => PopupHandler = popupHandler;

    public override void Close()
    {
        base.Close();
        PopupHandler.Show<PopupTests>(0);
    }

    protected override void Init() => Scenes.Find<PopupTests>()?.Close();
}
