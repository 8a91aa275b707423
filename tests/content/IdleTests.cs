using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

// Alone, because all runs share the sprites, and one that draws them at other sizes would push these images out.
[Collection(nameof(IdleTests))]
[CollectionDefinition(nameof(IdleTests), DisableParallelization = true)]
public class IdleTests
{
    [Fact]
    public void IdleMenusAndLevelsAllocateNothing()
    {
        const string Level = "wake-up-the-bear";
        using var game = TestGame.Boot();
        using var meter = new FrameMeter(game.Host);
        Assert.Equal(0, BytesWhileIdle());

        game.OpenLevel(Level);
        Assert.Equal(0, BytesWhileIdle());

        Solution.Of(Level).Solve(game);
        game.WaitFor<GameWonMenu>();
        Assert.Equal(0, BytesWhileIdle());

        // The wait lets whatever has just come on screen finish its entrance.
        long BytesWhileIdle()
        {
            game.Wait(5);
            return meter.Record(() => game.Wait(2)).Sum(frame => frame.Bytes);
        }
    }
}
