namespace TavoGames.MenuSystem;

/// <summary>The home screen's root. It holds the home pager and the level grid, and shows one of them.</summary>
public sealed class HomeMenu : BaseMenu
{
    public required HomePanel homePanel;
    public required LevelSelectionPanel levelSelectionPanel;

    public void ShowHomePanel()
    {
        Appear();
        levelSelectionPanel.Disappear(0, 0);
        homePanel.Appear(0, 0);
    }

    public void ShowHomePage()
    {
        ShowHomePanel();
        homePanel.GoToPage(HomePanel.HomePageIndex);
    }

    public void ShowLevelSelectionPanel()
    {
        Appear();
        homePanel.Disappear(0, 0);
        levelSelectionPanel.Appear(0, 0);
    }

    protected override void PostDisappear()
    {
        homePanel.Disappear();
        levelSelectionPanel.Disappear();
    }
}
