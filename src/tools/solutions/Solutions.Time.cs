/*
 * Recorded plays for levels where the moment or the length of a touch decides. Waits run on the
 * game's own state where they can, and on seconds where a touch must last or an outcome needs time
 * to show.
 */
using TavoGames.Quillmere.Mechanics.TimingMechanic;

namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution KeepTheWolfOut => new(
        Solve: game => game.Hold((620, 700), seconds: 3.2f),
        Blunder: game =>
        {
            // The two holds add up to 4 seconds, more than Solve's 3.2, but the finger lifts
            // between them.
            game.Tap("bolt");
            game.Hold((620, 700), seconds: 2);
            game.Hold((620, 700), seconds: 2);
            game.Wait(0.4f);
        });

    /// <summary>
    /// Solve touches nothing and only lets time pass until the win.
    /// </summary>
    private static Solution GetTheButterflyToLand => new(
        Solve: game => game.WaitUntil(() => game.IsWon),
        Blunder: game =>
        {
            game.Wait(6);
            game.Tap("butterfly");
        })
    { IsWaiting = true };

    private static Solution WhichFuseLaunchesTheRocket => new(
        Solve: game => game.Tap("tip-b"),
        Blunder: game =>
        {
            // The right tip comes second, after the wrong one.
            game.Tap("tip-c", "tip-b");
            game.WaitUntil(() => game.Stage.IsOver);
            game.Wait(0.4f);
        });

    private static Solution ToastItJustRight => new(
        Solve: game => TapWhenLit(game, "light-golden", "toaster"),
        Blunder: game => TapWhenLit(game, "light-burnt", "toaster"));

    private static Solution PhotographTheGhost => new(
        Solve: game => TapWhenLit(game, "lit-3", "camera"),
        Blunder: game => TapWhenLit(game, "lit-2", "camera"));

    // Waits for the light to come on afresh, and then takes as long to react as a person does.
    private static void TapWhenLit(TestGame game, string light, Spot spot)
    {
        var lamp = game.Stage[light].Require<DummySwitchable>().sr;
        // Without this wait, a lamp already lit would pass the next check at once, and could go
        // out during the 0.4 seconds before the tap.
        game.WaitUntil(() => lamp.Sprite is null);
        game.WaitUntil(() => lamp.Sprite is not null);
        game.Wait(0.4f);
        game.Tap(spot);
    }
}
