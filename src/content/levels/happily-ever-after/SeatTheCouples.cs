/*
 * Builds a matching puzzle in which eight guests must be joined by marriage, not by trade. One
 * table of couples feeds the winning mechanic, the guest list, the line tracker and the payoff, so
 * a changed pair carries through to all of these but not to the written hint. Wrong answers get a
 * joke chosen by the lines drawn.
 */
namespace Quillmere.Content;

internal sealed class SeatTheCouples() : LevelTemplate("Seat the couples.", "Odd couples make the best pairs.")
{
    protected override void Build(Stage stage)
    {
        // Who goes with whom by trade is plain to see, but who is married to whom shows only on their rings.
        (string Left, string Right)[] couples =
            [("salt", "thread"), ("lock", "other-sock"), ("needle", "pepper"), ("sock", "key")];
        (string, string)[] colleagues =
            [("salt", "pepper"), ("lock", "key"), ("needle", "thread"), ("sock", "other-sock")];
        var guests = couples.SelectMany(couple => (string[])[couple.Left, couple.Right]).ToArray();
        foreach (var guest in stage.All(guests))
        {
            guest.Sway(2, seconds: Rng.Range(1f, 1.6f));
        }

        var seating = stage.WinsWith(stage.ConnectPairs(couples));
        var lines = stage.TrackLines([.. couples.Select(couple => couple.Left)], [.. couples.Select(couple => couple.Right)]);
        seating.OnWrongPairs.Wire(() =>
        {
            // One trade pair among the lines is enough for this joke. Each pair in colleagues
            // names its left guest first, matching the two columns given to TrackLines.
            if (colleagues.Any(lines.Contains))
            {
                stage.Say("work-together");
                stage.All(guests.Select(guest => $"{guest}-ring")).ForEach(ring => ring.Wobble());
            }
            else
            {
                stage.Say("awkward");
            }
        });
        seating.OnSameSide.Wire(() => stage.Say("same-side"));
        // The couples cross the aisle before the last of them speaks.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Picture.GetAllInChildren<LineRenderer>().ForEach(line => line.TweenAlpha(0, 0.3f));
            foreach (var (left, right) in couples)
            {
                stage[right].GlideTo(stage[$"beside-{left}"].Position, seconds: 0.6f);
            }

            // Waits out the 0.6-second glide, so that the hearts appear once the couples are side
            // by side.
            stage.After(0.6f, () => stage.Change(show: ["hearts", "reunion"]));
        });

        stage.TextHint("Working pairs are not couples. Married ones wear matching rings.");
        stage.TextHint("Join the same gems: salt and thread, lock and sock, needle and pepper, sock and key.");
    }
}
