/*
 * Plays levels whose answer is typed, rated or weighed, and checks side effects as well as the
 * win. Each test boots straight into its level, acts through TestGame as a player would, and then
 * looks at the wallet, the menus or the stage.
 */
using Quillmere.Sdks;
using Quillmere.Tools;
using TavoGames.CurrencySystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class AnswerLevelTests
{
    [Fact]
    public void TypingAnAOrASpaceSetsOffNoDeveloperKey()
    {
        // Developer keys must be switched on before the boot, or the test would pass for want of
        // any key to set off.
        using var game = TestGame.BootInto("who-is-all-ears", prepare: _ => App.Settings.IsDevMode = true);
        var hints = HintWallet.Currency.Currency;

        game.Tap("carrot");
        game.TypeAnswer("a carrot");
        game.Wait(4);
        Assert.Equal(hints, HintWallet.Currency.Currency);

        // Once the field has let go of the keyboard, the same keys do their work, and only this once.
        game.Host.PressKey(Key.Escape);
        // The counterpart of the first half: it proves that these keys do work here, so the
        // unchanged wallet above means something.
        game.Host.Type("a ");
        game.WaitUntil(() => HintWallet.Currency.Currency > hints && Screenshots().Length > 0);
        Assert.Single(Screenshots());

        // The folder may not exist before the first screenshot, and GetFiles would throw.
        static string[] Screenshots() =>
            Directory.Exists(ScreenCapture.Folder) ? Directory.GetFiles(ScreenCapture.Folder, "*.png") : [];
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void AnyRatingWinsAndAHighOneLeadsToTheStorePrompt(int stars, bool isPrompted)
    {
        using var game = TestGame.BootInto("rateus");

        for (var star = 1; star <= stars; star++)
        {
            game.Drag($"star-{star}", onto: "slot-3");
        }

        game.Tap("submit");
        game.WaitFor<GameWonMenu>();

        Assert.Equal(isPrompted, Scenes.Find<RatingDialog>() is not null);
    }

    [Theory]
    [InlineData("big-iron", "left-zone")]
    [InlineData("big-feathers", "beam")]
    public void AKiloThatHasLeftItsPanNoLongerCounts(string moved, string onto)
    {
        // In the second case the feathers go from the pan to the beam, so the small iron must not
        // win until they are back on the left.
        using var game = TestGame.BootInto("balance-the-scales");

        game.Drag("big-feathers", onto: "left-zone");
        game.Drag(moved, onto);
        game.Drag("small-iron", onto: "right-zone");
        Assert.False(game.IsWon);

        game.Drag("big-feathers", onto: "left-zone");
        Assert.True(game.IsWon);
    }
}
