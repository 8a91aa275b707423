/// <summary>Opens the consent popup over itself.</summary>
public sealed class PopupGDPRTest : PopupTestItem
{
    protected override void Init()
    {
        base.Init();
        PopupHandler.Show<PopupGDPR>(0);
    }
}
