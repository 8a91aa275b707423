/*
 * Handles pieces the way an impatient player would: in one jump, dropped in mid-air, stacked too
 * high, flicked together or thrown off the side. Each test boots its own level, makes the rough
 * move, gives the stage time to settle, then compares positions, scales or the win with what was
 * noted beforehand.
 */
using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>What levels do when things are yanked, piled up or thrown about.</summary>
public class RoughHandlingTests
{
    [Fact]
    public void ALeverPulledRightDownInOneGoFillsTheGlassToTheBrimAndWinsNothing()
    {
        using var game = TestGame.BootInto("make-the-glass-half-empty");
        game.Stroke("lever", "lever-half");

        game.Press("lever");
        // The whole pull happens in one frame, so the lever skips the places between.
        game.MoveTo((245, 1050), frames: 1);
        game.Release();
        game.Wait(0.3f);
        Assert.True(game.Stage["brim"].IsActiveSelf);

        game.Wait(2);
        Assert.False(game.IsWon);
        Assert.Equal(Vector3.One, game.Stage["juice"].Transform.LocalScale);
    }

    [Fact]
    public void ADragonLetGoInMidAirFliesHomeAndOneSetDownByItsHeadCooks()
    {
        using var game = TestGame.BootInto("get-the-soup-boiling");
        var bench = game.Stage["dragon"].Position;

        game.Drag("dragon", onto: (60, 700));
        game.Wait(1);
        Assert.False(game.Stage["fire"].IsActiveSelf);
        Approx.Equal(bench, game.Stage["dragon"].Position, 0.01f);

        game.Drag((800, 660), onto: (350, 720));
        game.WaitUntil(() => game.IsWon, seconds: 4);
    }

    [Fact]
    public void AScoopThatWouldStickOutOfItsConeGoesBackToItsOwn()
    {
        using var game = TestGame.BootInto("one-flavour-per-cone");
        var home = game.Stage["mint-3-top"].Position;

        // Taking this scoop away makes room on cone 1. The mint scoop takes that room, goes home,
        // and takes it again, so the chocolate-3 scoop that follows has no place and must return
        // to cone 3.
        game.Drag("chocolate-1-top", onto: "cone-4-zone");
        game.Drag("mint-3-top", onto: "cone-1-zone");
        game.Drag("mint-3-top", onto: "cone-3-zone");
        game.Drag("mint-3-top", onto: "cone-1-zone");
        game.Drag("chocolate-3", onto: "cone-1-zone");

        // The mint scoop keeps its old height and changes only its column.
        Approx.Equal(home with { X = game.Stage["cone-1-base"].Position.X }, game.Stage["mint-3-top"].Position, 0.01f);
        Assert.Equal(game.Stage["cone-3-base"].Position.X, game.Stage["chocolate-3"].Position.X, 0.01f);
    }

    [Fact]
    public void PiecesJoinedWithAFlickKeepTheirSize()
    {
        using var game = TestGame.BootInto("mend-the-broken-heart");
        var stage = game.Stage;

        game.Press("left");
        // Adding the gap between the two joints to the held centre makes the joints meet: a joint
        // 3 units short moves the piece by 3.
        game.MoveTo(stage["left"].Center + stage["tip-joint-a"].Position - stage["left-joint-a"].Position, frames: 2);
        game.Release();
        game.Wait(1);

        Assert.True(stage["tip"].Transform.IsWithin(stage["left"].Transform));
        // World scale is read because the tip now sits under the left piece and inherits its
        // scale.
        Assert.Equal(1, stage["tip"].Transform.WorldScale.X, 0.001f);
    }

    [Theory]
    [InlineData(-30, -400)]
    [InlineData(500, 1480)]
    public void ALensThrownToTheScreensEdgeCanBeFetchedBack(float x, float y)
    {
        using var game = TestGame.BootInto("find-the-chameleon");
        game.Drag("lens", onto: (x, y));

        game.Fit("lens", "lens", onto: "chameleon");

        game.WaitUntil(() => game.IsWon, seconds: 2);
    }
}
