/*
 * Tours the screens and each riddle on a small screen with a banner, and collects the texts that
 * overflow or come out too small. The tour calls back at each stop, ShownTexts gathers what is
 * there, and the faults are reported together at the end, so one run shows them all.
 */
using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

public class LegibilityTests
{
    public static TheoryData<string> Places => ["screens", .. Catalogue.Riddles.Select(riddle => riddle.Id)];

    [Theory]
    [MemberData(nameof(Places))]
    public void NoTextOverflowsOrIsTooSmall(string place)
    {
        List<string> faults = [];
        // Layout size times scale gives the size as shown. The limit of 35.5 lets through what
        // rounds to 36.
        var tour = new Tour(new(360, 640), hasBanner: true, (_, stop) => faults.AddRange(
            from text in ShownTexts()
            let size = text.Layout.FontSize * text.Scale
            where text.Words != "" && (text.Layout.Overflows || size < 35.5f)
            select $"{stop}: \"{text.Words}\" at size {size:0}{(text.Layout.Overflows ? " overflows" : "")}"));

        if (place == "screens")
        {
            tour.Screens();
        }
        else
        {
            tour.Level(place);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A label's scale is the length on screen of one of its own units, with the canvas factor
    /// divided out: a label shrunk to half gives 0.5, so size 72 counts as 36. Texts scaled to
    /// nothing are left out, and a mirrored world text counts by its absolute scale.
    /// </summary>
    private static IEnumerable<(string Words, TextLayout Layout, float Scale)> ShownTexts() =>
    [
        .. from label in Scenes.FindAll<Label>()
           where Sight.CanSee(label)
           let unit = UiCanvas.LocalToScreen(label.Transform, Vector2.UnitY)
               - UiCanvas.LocalToScreen(label.Transform, Vector2.Zero)
           where unit != Vector2.Zero
           select (label.Text, label.Layout, unit.Length() / UiCanvas.ScaleFactor),
        .. from text in Scenes.FindAll<WorldText>()
           where text.Transform.WorldScale.Y != 0
           select (text.Text, text.Layout, Math.Abs(text.Transform.WorldScale.Y)),
    ];
}
