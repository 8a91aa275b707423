/*
 * Draws the wedding levels' strokes a little differently from the hints and expects a win within a
 * second of the last one.
 */
using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Ways of doing the right thing at the wedding that are not quite what the hints show.</summary>
public class WeddingLevelTests
{
    [Theory]
    [InlineData(900, 520)]
    [InlineData(600, 630)]
    public void TheKnotMayEndBesideTheOtherRibbon(float x, float y)
    {
        using var game = TestGame.BootInto("tie-the-knot");

        // The loop is the same in both cases, and only the end of the stroke moves.
        game.Stroke((330, 520), (560, 500), (600, 380), (500, 300), (400, 380), (440, 500), (x, y));

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Fact]
    public void TheFingerMayTraceTheCarpetsInPlaceOfTheCouplesFeet()
    {
        using var game = TestGame.BootInto("get-them-both-to-the-altar");

        foreach (var walker in (string[])["groom", "bride"])
        {
            // Takes the points from the carpet on the stage, so the stroke follows it even if the
            // level is redrawn. The walker's name comes first, so the finger starts on the walker.
            var carpet = game.Stage[$"{walker}-aisle"].Require<DrawnPart>().WorldPoints;
            game.Stroke([walker, .. carpet.Select(point => (Spot)point)]);
        }

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }
}
