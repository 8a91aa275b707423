using TavoGames;
using TavoGames.GameSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

public sealed class MenuServiceTests
{
    [Fact]
    public void AStateShowsTheLastMenuOfTheBoundTypeAndAMissingTypeLeavesNone()
    {
        using var game = new ScreensRun();
        var menus = Tavo.Require<MenuService>();
        var bound = Assert.Single(Scenes.FindAll<PauseMenu>());

        // Registered later and bound to no state of its own, it is still the pause menu that shows.
        var later = menus.SceneObject.AddChild("Later Pause Menu", new RectTransform()).Add(new PauseMenu());
        game.Host.Step();
        game.Enter();
        game.Game.PauseGame();
        game.Host.StepSeconds(1);
        Assert.Equal((false, true, later), (bound.IsVisible, later.IsVisible, menus.CurrentMenu));

        menus.Show<UnregisteredMenu>();
        game.Host.StepSeconds(1);
        Assert.Equal((false, null), (menus.IsAnyVisible(), menus.CurrentMenu));

        // A state without a menu of its own changes nothing.
        game.Game.CurrentGameState = GameState.Skipped;
        game.Host.StepSeconds(1);
        Assert.Equal((false, null), (menus.IsAnyVisible(), menus.CurrentMenu));
    }

    private sealed class UnregisteredMenu : BaseMenu;
}
