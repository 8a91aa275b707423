using TavoGames.Quillmere.Mechanics.TimingMechanic;

namespace Quillmere.Tools;

/// <summary>Every level's <see cref="Solution"/>, in a file for each set. Here are the moves that sets share.</summary>
internal static partial class Solutions
{
    private static void CutDownTheMiddle(TestGame game)
    {
        game.Stroke((500, 420), (500, 1060));
        game.Wait(1.2f);
    }

    // Waits for the light to come on afresh, and then takes as long to react as a person does.
    private static void TapWhenLit(TestGame game, string light, Spot spot)
    {
        var lamp = game.Stage[light].Require<DummySwitchable>().sr;
        game.WaitUntil(() => lamp.Sprite is null);
        game.WaitUntil(() => lamp.Sprite is not null);
        game.Wait(0.4f);
        game.Tap(spot);
    }
}
