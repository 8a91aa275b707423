/*
 * Starts the game directly in one of its scenes and checks that it still reaches a working home
 * screen, from which a level can be opened.
 */
using Quillmere.Tools;
using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class SceneAloneTests
{
    [Theory]
    [InlineData("MainScene")]
    [InlineData("GameScene")]
    public void ASceneOpenedWithoutTheBootSceneEndsOnAHomeScreenThatWorks(string scene)
    {
        using var game = TestGame.Start(scene: scene);

        game.WaitFor<HomeMenu>();
        game.WaitUntil(() => TavoFramework.IsBannerLoaded && TavoFramework.HasRewardedVideo());
        // The names must match in this order, whichever scene was started first.
        Assert.Equal(["MainScene", "GameScene"], Scenes.All.Select(open => open.Name));

        game.Click("Level Set Card");
        game.Click("Level Tile");
        game.WaitForLevel();
    }
}
