using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the first set answer moves beyond their stored solutions.</summary>
public class FirstTricksTests
{
    [Fact]
    public void EachOfTheFirstFourTapsCracksTheHoneyJarAnew()
    {
        using var game = TestGame.BootInto("wake-up-the-bear");
        string[] cracks = ["crack-1", "crack-2", "crack-3", "crack-4"];
        Assert.DoesNotContain(cracks, crack => game.Stage[crack].IsActiveSelf);

        for (var taps = 1; taps <= 4; taps++)
        {
            game.Tap("jar");
            Assert.Equal(cracks[..taps], cracks.Where(crack => game.Stage[crack].IsActiveSelf));
        }
    }

    [Fact]
    public void TheAntWillNotBeCarriedAcross()
    {
        using var game = TestGame.BootInto("help-the-ant-cross");

        game.Drag("ant", onto: "strawberry");

        Assert.True(game.Stage["cannot-swim"].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void TheStretchIsToldOnlyOnceTheLeafHasBeenTriedAsARaft()
    {
        using var game = TestGame.BootInto("help-the-ant-cross");
        bool TipShows() => game.Stage.SceneObject.GetAllInChildren<Label>()
            .Any(label => label.Text.StartsWith("Pinch or scroll") && label.SceneObject.IsActiveInHierarchy);

        game.Wait(30);
        game.Tap("ant", "strawberry", "toadstool", "stream");
        Assert.False(TipShows());

        game.Drag("leaf", onto: "stream");
        Assert.True(TipShows());
    }
}
