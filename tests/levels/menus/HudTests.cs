/*
 * Checks the currency counter and the tabs that lie over the home pages. The counter tests change
 * the wallet through the shared ScreensRun, step the clock and read the text found under the home
 * panel, either part of the way through a count or after it. The count takes about a second. The
 * test framework creates the class anew for each test, so the game field is a fresh run each time
 * and Dispose ends it. Tests that depend on number formats set the culture and restore it in a
 * finally block, so that it cannot leak into others.
 */
using System.Globalization;
using TavoGames;
using TavoGames.CurrencySystem;
using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

public sealed class HudTests : IDisposable
{
    private readonly ScreensRun game = new();

    private string Counter =>
        game.Panel<HomePanel>().SceneObject.GetInChildren<CurrencyPanelHandler>()!.currencyText.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCounterCountsEachChangeOnceHoweverOftenItHasAppeared()
    {
        game.Tap("Counter Button");
        game.Hints.SetCurrency(40, isAnimated: true);
        Assert.Equal("40", Counter);

        // Half a second into the count from 40 to 60 the text stands at 50. A change counted twice
        // would be further along.
        game.Hints.AddCurrency(20);
        game.Host.StepSeconds(0.5f);
        Assert.Equal("50", Counter);

        game.Hints.AddCurrency(-55);
        // The next count sets out from the full 60, not from the 50 last shown, so it already
        // reads 59 on its way to 60 - 55 = 5.
        Assert.Equal("59", Counter);
        game.Host.StepSeconds(1.1f);
        Assert.Equal("5", Counter);
    }

    [Fact]
    public void ACountCutShortShowsTheAmountAsACounterThatComesUpLaterDoes()
    {
        var counter = game.Panel<HomePanel>().SceneObject.GetInChildren<CurrencyPanelHandler>()!;
        game.Hints.SetCurrency(7450, isAnimated: true);
        game.Hints.AddCurrency(25);
        game.Host.StepSeconds(0.5f);

        // Switching the counter off stops the count between 7,450 and 7,475. When it comes back it
        // must show the final amount, not the number it stopped at.
        counter.SceneObject.SetActive(false);
        counter.SceneObject.SetActive(true);

        Assert.Equal(7475d.AbbrivateNum(), Counter);
    }

    [Fact]
    public void TheKeyAPaysForEachActiveCounterAndSendsTheBulbsToTheOneThatShows()
    {
        // The list is fixed before one counter is switched off, so its length still includes that
        // one and the payment below uses one less.
        var counters = Scenes.FindAll<CurrencyPanelHandler>().Where(counter => counter.IsActiveAndEnabled).ToList();
        var home = game.Panel<HomePanel>().SceneObject.GetInChildren<CurrencyPanelHandler>();
        counters.First(counter => counter != home).SceneObject.SetActive(false);
        var paid = 500d * (counters.Count - 1);

        game.Host.PressKey(Key.A);
        Assert.Equal("0", Counter);
        game.Host.StepSeconds(4);

        // At least two counters must remain active; with one, paying per counter and paying once
        // would look the same.
        Assert.True(paid >= 1000);
        Assert.Equal((paid.AbbrivateNum(), paid), (Counter, game.Hints.Currency));
    }

    /// <summary>
    /// Abbreviation wins when both flags are set, as 1500 gives 1.50k. The special format wraps the
    /// finished number, and a blank one is ignored, as 2500 gives 2,500. Without either flag the
    /// fraction is dropped, as 1234.4 gives 1234.
    /// </summary>
    [Theory]
    [InlineData(false, false, null, 0, "0")]
    [InlineData(false, false, null, 1234.4, "1234")]
    [InlineData(false, true, null, 0, "0")]
    [InlineData(false, true, null, 1234567, "1,234,567")]
    [InlineData(true, false, null, 999, "999")]
    [InlineData(true, true, null, 1500, "1.50k")]
    [InlineData(true, false, "{0}!", 12345, "12.3k!")]
    [InlineData(false, false, "x {0}", 25, "x 25")]
    [InlineData(false, false, "{0} bulbs", 0, "0 bulbs")]
    [InlineData(false, true, "  ", 2500, "2,500")]
    public void TheCounterWritesTheAmountAsItsCurrencyAsks(
        bool abbreviates, bool groups, string? format, double amount, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            game.Panel<HomePanel>().SceneObject.GetInChildren<CurrencyPanelHandler>()!.currencyScriptable = new()
            {
                key = HintWallet.Key,
                willAbbrivate = abbreviates,
                willFormat = groups,
                specialFormat = format,
            };
            game.Hints.SetCurrency(amount);
            game.Host.StepSeconds(1.2f);

            Assert.Equal(shown, Counter);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheAmountIsWrittenInThePlayersCultureAndItsPlateFitsItBeforeTheFrameIsDrawn()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var counter = game.Panel<HomePanel>().SceneObject.GetInChildren<CurrencyPanelHandler>()!;
            counter.currencyScriptable = new() { key = HintWallet.Key, willFormat = true };
            game.Hints.SetCurrency(1234567, isAnimated: true);
            // The plate is measured before the step and compared with the text after it, so a
            // plate that caught up a frame late would fail.
            var plate = counter.backgroundRect!.Width;
            game.Host.Step();

            Assert.Equal("1.234.567", Counter);
            Assert.Equal(counter.currencyText.RectTransform.Width + counter.widthModifier, plate, 0.01f);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(1080, 125)]
    [InlineData(1170, 170)]
    public void TheTabsMakeRoomForABannerWhileThereIsOne(int screenHeight, float room)
    {
        game.Host.Screen = new(540, screenHeight);
        // The banner is hidden first so that the resting height is measured without one.
        TavoFramework.HideBanner();
        game.Host.Step();
        var resting = game.Spot("Play Tab").Y;

        TavoFramework.ShowBanner();
        game.Host.StepSeconds(2);

        // The room is given in canvas units and the spot in screen pixels, hence the scale factor.
        // A screen 90 pixels taller asks for 45 units more.
        Assert.Equal(resting + room * UiCanvas.ScaleFactor, game.Spot("Play Tab").Y, 0.1f);
    }
}
