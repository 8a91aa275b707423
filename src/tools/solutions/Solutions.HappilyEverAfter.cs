/*
 * Scripts a set of puzzles about couples, weddings and matchmaking. Each property pairs a Solve
 * delegate with a Blunder delegate for the TestGame to run. Two private helpers hold moves that a
 * Solve and its Blunder have in common, so the plays differ only in the step around the helper
 * call. Plays that depend on movement poll the stage instead of relying on fixed delays alone.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution FindQuillAMatch => new(
        Solve: game =>
        {
            game.SwipeTo("card-match");
            // The card is swiped to first, and the like button tapped has the same suffix as that
            // card.
            game.Tap("like-match");
        },
        Blunder: game =>
        {
            game.SwipeTo("card-cactus");
            game.Tap("like-cactus");
            game.Wait(1);
        });

    private static Solution HelpCupidHitTheHeart => new(
        Solve: game =>
        {
            // The bow must be turned before the shot, because Blunder is the very same shot
            // without the turn.
            game.Turn("bow-rig", (420, 890), 180);
            ShootWhenNocked(game);
        },
        Blunder: ShootWhenNocked);

    private static Solution CheerUpTheWholeFeed => new(
        Solve: game => game.Stroke("heart", "post-5", "post-1", "post-2", "post-6"),
        Blunder: game =>
        {
            // The stroke shuttles between post-5 and post-1 and ends on a bare point, so post-2
            // and post-6 are left for the taps that follow.
            game.Stroke("heart", "post-5", "post-1", "post-5", "post-1", "post-5", (320, 1000));
            game.Tap("post-2", "post-4", "post-6");
        });

    /// <summary>
    /// Each of the eight names appears once in both plays; only the pairing changes.
    /// </summary>
    private static Solution SeatTheCouples => new(
        Solve: game => game.Join(
            ("salt", "thread"), ("key", "sock"), ("needle", "pepper"), ("lock", "other-sock")),
        Blunder: game => game.Join(
            ("salt", "pepper"), ("key", "lock"), ("needle", "thread"), ("sock", "other-sock")));

    private static Solution GetThemBothToTheAltar => new(
        Solve: game =>
        {
            game.Lead("groom", along: "groom-aisle");
            game.Lead("bride", along: "bride-aisle");
        },
        Blunder: game => game.Lead("bride", along: "bride-aisle"));

    private static Solution MendTheBrokenHeart => new(
        Solve: game =>
        {
            JoinThePiecesOnTheFloor(game);
            // This last joint is the whole difference from Blunder, which stops after the three
            // floor pieces.
            game.Fit((820, 400), "petal-joint-d", onto: "right-joint-d");
        },
        Blunder: JoinThePiecesOnTheFloor);

    private static Solution TwoMothersTwoDaughters => new(
        Solve: game => game.StepTo(1),
        Blunder: game => game.StepTo(3));

    private static Solution SaveAQuarterForTheBand => new(
        Solve: game => game.StrokeAlong("third-cut"),
        Blunder: game => game.StrokeAlong("quarter-cut"));

    private static Solution BringTheRingToTheBride => new(
        Solve: game =>
        {
            // Compares the ring's Position with the centre of cake-top, so Left is let go once the
            // ring's Y is the smaller.
            game.HoldUntil("Left", () => game.Stage["ring"].Position.Y < game.Stage["cake-top"].Center.Y);
            // Nothing is held during this pause, which separates letting go of Left from pressing
            // Right.
            game.Wait(1.5f);
            game.HoldUntil("Right", () => game.IsWon);
        },
        Blunder: game =>
        {
            // Releases Right as soon as the ring is past x 190, so the hop starts from there: 190
            // itself still holds, 191 lets go.
            game.HoldUntil("Right", () => game.XOf("ring") > 190);
            game.Tap("Hop");
            game.Wait(1);
            game.HoldUntil("Right", () => game.Stage["not-the-punch"].IsActiveSelf);
        });

    private static Solution TieTheKnot => new(
        Solve: game => game.StrokeAlong("loop"),
        Blunder: game => game.Drag("left-end", onto: "right-end"));

    private static void ShootWhenNocked(TestGame game)
    {
        // The tap is worth making only once string-drawn is active, so the wait has to come first.
        game.WaitUntil(() => game.Stage["string-drawn"].IsActiveSelf);
        game.Tap((750, 900));
    }

    private static void JoinThePiecesOnTheFloor(TestGame game)
    {
        game.Fit("left", "left-joint-a", onto: (250, 440));
        game.Fit("tip", "tip-joint-a", onto: (250, 440));
        game.Fit("right", "right-joint-c", onto: (450, 410));
    }
}
