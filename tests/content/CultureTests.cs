/*
 * Plays the whole game under a culture with its own number format, then searches the files it left
 * for traces of that culture. A second game boots from the same folder under the invariant culture
 * and must find every level set completed and unlocked.
 */
using System.Globalization;
using Quillmere.Tools;
using TavoGames.Framework;

namespace Quillmere.Tests.Content;

/// <summary>Turkish has an i of its own in either case, and like German a decimal comma.</summary>
public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Puts back the culture that the test has changed, even when it fails.
    /// </summary>
    public void Dispose() => CultureInfo.CurrentCulture = outerCulture;

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheWholeGameIsPlayedAndItsProgressMeansTheSameElsewhere(string culture)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], """{ "LevelSetUnlockMultiplier": 0.5 }""");
        CultureInfo.CurrentCulture = new(culture);
        using (var game = TestGame.Boot(dataFolder: folder.Path))
        {
            game.PlayThrough();

            // Read by German or Turkish rules, the point in 0.5 separates thousands, and the value
            // would come out as 5.
            Assert.Equal(0.5f, TavoFramework.Settings.LevelSetUnlockMultiplier);
            Assert.DoesNotContain(game.Host.Logged, entry => entry.Severity != LogSeverity.Info);
        }

        // Looks for a decimal comma in a quoted number, such as "0,5", and for the dotted capital
        // or dotless small i, written plainly or as a JSON escape.
        Assert.All(Directory.GetFiles(folder.Path), file =>
            Assert.DoesNotMatch(@"\d,\d+\\?""|[İı]|\\u013[01]", File.ReadAllText(file)));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var elsewhere = TestGame.Boot(dataFolder: folder.Path);
        Assert.All(elsewhere.Levels.LevelSets, set => Assert.True(set is { IsCompleted: true, IsLocked: false }));
    }
}
