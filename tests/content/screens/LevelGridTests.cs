/*
 * Taps a locked level tile and checks that it plays the refusal sound, shakes, and comes back to
 * rest.
 */
using Quillmere.Tools;
using TavoGames;
using TavoGames.MenuSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Content;

public class LevelGridTests
{
    [Fact]
    public void ALockedTileShakesAndSaysNoWhenTapped()
    {
        using var game = TestGame.Boot();
        game.Click("Level Set Card");
        game.WaitFor<LevelSelectionPanel>();
        game.Wait(1);
        var tiles = Scenes.FindAll<LevelSelectionButton>().ToList();
        // The fifth tile is still locked in a newly booted game.
        var locked = tiles[4];

        game.Host.Tap(UiCanvas.ScreenCenterOf(locked.RectTransform));
        game.Wait(0.05f);
        Assert.True(Tavo.Require<SoundService>().Get(SoundType.Common.ButtonInactive)!.AudioSource.IsPlaying);
        var shaken = Face(locked).LocalPosition.X;
        game.Wait(1);

        // The shake is compared to one decimal place, so a shift of 0.04 would count as none.
        Assert.NotEqual(0, shaken, 1);
        Assert.Equal(0, Face(locked).LocalPosition.X, 0.01f);

        static Transform Face(LevelSelectionButton tile) => tile.contentParent;
    }
}
