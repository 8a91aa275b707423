/*
 * Types into answer fields, checking that letters meant for an answer do not also work as
 * developer shortcuts, and which spellings the password level accepts.
 */
using Quillmere.Tools;
using TavoGames.CurrencySystem;

namespace Quillmere.Tests.Content;

public class TypingTests
{
    [Fact]
    public void TypingAnAOrASpaceSetsOffNoDeveloperKey()
    {
        // Developer mode is switched on during preparation, since the shortcuts are what is being
        // tested.
        using var game = TestGame.BootInto("who-is-all-ears", prepare: _ => App.Settings.IsDevMode = true);
        var hints = HintWallet.Currency.Currency;

        game.Tap("carrot");
        game.TypeAnswer("a carrot");
        game.Wait(4);
        Assert.Equal(hints, HintWallet.Currency.Currency);

        // Once the field has let go of the keyboard, the same keys do their work, and only this once.
        game.Host.PressKey(Key.Escape);
        game.Host.Type("a ");
        game.WaitUntil(() => HintWallet.Currency.Currency > hints && Screenshots().Length > 0);
        // The typed answer also held an "a" and a space, so a screenshot taken back then would
        // make this more than one.
        Assert.Single(Screenshots());

        static string[] Screenshots() =>
            Directory.Exists(ScreenCapture.Folder) ? Directory.GetFiles(ScreenCapture.Folder, "*.png") : [];
    }

    /// <summary>
    /// Case, quotes and end punctuation do not decide it: "Inkorrect!" wins, "Incorrect!" does not.
    /// Another real word, such as "incorrectly", is refused too.
    /// </summary>
    [Theory]
    [InlineData("Inkorrect!", true)]
    [InlineData("\"INCORECT\"", true)]
    [InlineData("incorrectt", true)]
    [InlineData("Incorrect!", false)]
    [InlineData("incorrectly", false)]
    [InlineData("correct", false)]
    [InlineData("password", false)]
    public void OnlyAMisspeltIncorrectIsThePassword(string typed, bool isRight)
    {
        using var game = TestGame.BootInto("the-password-is-incorrect");

        game.TypeAnswer(typed);

        Assert.Equal(isRight, game.IsWon);
    }
}
