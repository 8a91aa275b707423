using TavoGames.Framework;
using TavoGames.PanelSystem;

namespace Quillmere.Tools;

/// <summary>Shows that the game has come to rest on one working screen, from which taps lead home.</summary>
internal static class WayHome
{
    // Whatever lies on top comes first.
    private static readonly string[] Exits = ["Close Ad", "Later", "Keep Playing", "Close", "Back", "Play Tab"];

    public static void Walk(TestGame game)
    {
        game.Wait(1.5f);
        for (var tries = 0; !IsHome(game); tries++)
        {
            if (tries == 40)
            {
                throw new MonkeyFault($"No tap leads home from: {Describe()}");
            }

            if (WayOut(game) is { } button)
            {
                game.Host.Tap(button);
            }

            game.Wait(0.7f);
        }

        if (Describe() != "HomeMenu HomePanel")
        {
            throw new MonkeyFault($"The home screen is not alone: {Describe()}");
        }
    }

    /// <summary>The screens that can be seen, and the levels that are alive.</summary>
    public static string Describe() => string.Join(' ', Scenes.FindAll<BasePanel>()
        .Where(panel => panel is IMenu or HomePanel or LevelSelectionPanel && Sight.CanSee(panel))
        .Select(panel => panel.GetType().Name)
        .Concat(Scenes.FindAll<Stage>().Select(stage => stage.Handler.Level.LevelID)));

    private static bool IsHome(TestGame game) =>
        game.FindButton("Play Tab") is not null && game.FindButton("Level Set Card") is not null;

    private static Vector2? WayOut(TestGame game) => Scenes.Find<PopupGDPR>() is { } consent
        ? game.FindButton(!consent.overFifteenToggle.toggle.IsOn ? "Over Fifteen"
            : !consent.consentConfirmToggle.toggle.IsOn ? "Consent"
            : "OK")
        : Exits.Select(game.FindButton).FirstOrDefault(spot => spot is not null);
}
