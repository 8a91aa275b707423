/*
 * The order of the family list is the answer: egg, hen, chick, fossil. Each member gets a number
 * placed at its own marker, and tapping them in that order wins, while a tap out of turn draws a
 * line from the one tapped.
 */
namespace Quillmere.Content;

internal sealed class YoungestToOldest()
    : LevelTemplate("Tap them from youngest to oldest.", "Granny says thank you, dearie.")
{
    protected override void Build(Stage stage)
    {
        // The little yellow one is no chick: the spectacles and the stick say she is the hen's granny.
        var family = stage.All("egg", "hen", "chick", "fossil");
        stage["chick"].Sway(3, seconds: 1.1f);
        stage["hen"].Breathe();

        var numbered = family.Select(one => one.Numbered(at: stage[$"{one.Name}-number"].Position));
        var order = stage.WinsWith(stage.TapInOrder(numbered));
        order.OnWrongOrderSelected.Wire(() =>
        {
            // The callback brings no culprit, so it is found by which member is selected. If none
            // is, nothing wobbles and the last case below, shared with the egg, supplies the line.
            var tapped = family.Find(one => one.Touchable().IsSelected);
            tapped?.Wobble();
            stage.Say(tapped?.Name switch
            {
                "chick" => "granny",
                "hen" => "how-rude",
                "fossil" => "my-day",
                _ => "not-born",
            });
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["party-hat", "birthday", "sparkles"]);
            stage.InTurn(family.SkipLast(1), gap: 0.15f, one => one.Hop());
        });

        stage.TextHint("Size is not age. Look closely at the little one.");
        stage.TextHint("The little one is Granny: egg, hen, Granny, fossil.");
    }
}
