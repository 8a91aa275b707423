using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.CurrencySystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

/// <summary>
/// The gameplay menu's paid buttons stand where the won screen's Next and the skip button stood. A player who goes on
/// tapping through a change of screen must not pay for what comes to lie under the finger.
/// </summary>
public sealed class StrayTapTests : IDisposable
{
    private static readonly string First = Catalogue.Sets[0].Riddles[0].Id;
    private static readonly string Second = Catalogue.Sets[0].Riddles[1].Id;

    private readonly TestGame game = TestGame.BootInto(First);

    public StrayTapTests() => HintWallet.Currency.SetCurrency(100);

    private double Bulbs => HintWallet.Currency.Currency;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TapsThatFollowNextIntoTheLevelBuyNoHint()
    {
        Solution.Of(First).Solve(game);
        game.WaitFor<GameWonMenu>();
        game.Wait(1.5f);

        TapOnUntilSettled(game.FindButton("Next")!.Value, arrived: () => game.Showing<GamePlayMenu>() is not null);

        Assert.Equal((100, Second), (Bulbs, game.Stage.Handler.Level.LevelID));
        BuyAHintAtLeisure();
    }

    [Fact]
    public void TapsThatFollowASkipIntoTheNextLevelBuyNoHint()
    {
        while (game.FindButton("Skip") is null)
        {
            game.Click("Hint");
            game.Wait(1);
        }

        HintWallet.Currency.SetCurrency(100);

        var skipped = game.Stage;
        TapOnUntilSettled(game.FindButton("Skip")!.Value, arrived: () => Scenes.Find<Stage>() is { } stage && stage != skipped);

        Assert.Equal((75, Second), (Bulbs, game.Stage.Handler.Level.LevelID));
        BuyAHintAtLeisure();
    }

    [Fact]
    public void TheTapThatClosesAPopupAndTheNextBuyNoHint()
    {
        var hint = game.FindButton("Hint")!.Value;
        game.Click("Settings");
        game.Wait(1);

        TapOnUntilSettled(hint, arrived: () => game.FindButton("Hint") is not null);

        Assert.Equal(100, Bulbs);
        BuyAHintAtLeisure();
    }

    // Taps at one spot, three times a second, from the first tap until a little under half a second after the new
    // screen has come.
    private void TapOnUntilSettled(Vector2 spot, Func<bool> arrived)
    {
        float? arrival = null;
        for (var frame = 0; arrival is null || Clock.UnscaledTime - arrival < 0.45f; frame++)
        {
            if (frame % 20 == 0)
            {
                game.Host.Tap(spot);
            }

            game.Host.Step();
            arrival ??= arrived() ? Clock.UnscaledTime : null;
        }
    }

    private void BuyAHintAtLeisure()
    {
        var before = Bulbs;
        game.Wait(1);
        game.Click("Hint");
        game.Wait(0.5f);
        Assert.Equal(before - 25, Bulbs);
    }
}
