namespace Quillmere.Content;

internal sealed class SeatTheCouples() : LevelTemplate("Seat the couples.", "So that's where the other sock went.")
{
    protected override void Build(Stage stage)
    {
        (string Left, string Right)[] couples =
            [("salt", "pepper"), ("lock", "key"), ("needle", "thread"), ("sock", "other-sock")];
        foreach (var (left, right) in couples)
        {
            stage.All(left, right).ForEach(guest => guest.Sway(2, seconds: Rng.Range(1f, 1.6f)));
        }

        var seating = stage.WinsWith(stage.ConnectPairs(couples));
        seating.OnWrongPairs.Wire(() => stage.Say("awkward"));
        seating.OnSameSide.Wire(() => stage.Say("same-side"));
        stage.OnWin(() =>
        {
            stage.Picture.GetAllInChildren<LineRenderer>().ForEach(line => line.TweenAlpha(0, 0.3f));
            foreach (var (left, right) in couples)
            {
                stage[right].GlideTo(stage[$"beside-{left}"].Position, seconds: 0.6f);
            }

            stage.After(0.6f, () => stage.Change(show: ["hearts", "reunion"]));
        });

        stage.TextHint("Who is never seen without whom? Join them with a line.");
        stage.TextHint("Salt and pepper, lock and key, needle and thread, sock and sock.");
    }
}
