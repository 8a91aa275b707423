/*
 * Boots the game on data folders with broken, senseless or unwritable files, and wins levels to
 * show that it can still be played. The helpers carry the pattern: Boot opens a game on the test's
 * own folder, Win plays a stored solution to the won menu, and ExpectComplaint checks the log.
 * Where a test boots more than once, each game is disposed before the next one starts, because
 * they share the folder.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quillmere.Tools;
using TavoGames.CurrencySystem;
using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

/// <summary>Whatever the data folder holds, the whole game starts, says what was wrong, and destroys nothing.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const string Save = "Save.dat", Prefs = "preferences.json", Remote = "remote-config.json";
    private const string Journal = "analytics.jsonl";
    private const string FirstLevel = "tap-the-smallest-number", SecondLevel = "put-quill-to-bed";

    /// <summary>
    /// Each entry turns a file's text into the bytes that replace it. The truncated one keeps the
    /// first half, so 101 characters leave 50. The random one has a fixed seed, so a failure can be
    /// repeated. The last one puts a lone surrogate escape into the finished JSON, which is sound
    /// as syntax but stands for no whole character.
    /// </summary>
    private static readonly Dictionary<string, Func<string, byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["truncated"] = text => Bytes(text[..(text.Length / 2)]),
        ["random"] = text => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(n => (byte)n)], text.Length),
        ["no object"] = _ => Bytes("[1, 2]"),
        ["mistyped"] = text => Bytes(WithEveryValue(text, Mistype)),
        ["half a character"] = text => Bytes(WithEveryValue(text, _ => "?").Replace("\"?\"", "\"\\ud800\"")),
    };

    private readonly TempFolder folder = new();

    /// <summary>
    /// Pairs each of the three files with each of the six damages, which makes 18 cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from file in new[] { Save, Prefs, Remote } from damage in Damages.Keys select new object[] { file, damage };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileIsReportedAndKeptAndTheOthersStillCount(string file, string damage)
    {
        // Written by hand, while the save and the preferences must come from the first run, since
        // the chosen file is read back below to be damaged.
        File.WriteAllText(folder[Remote], """{ "IsFastPlay": false, "interstitialFrequency": 40 }""");
        using (var first = Boot())
        {
            Win(first, FirstLevel);
        }

        var damaged = Damages[damage](File.ReadAllText(folder[file]));
        File.WriteAllBytes(folder[file], damaged);
        using (var second = Boot())
        {
            Win(second, SecondLevel);
            // A mistyped save is still good JSON, so it gets past reading and fails at loading.
            // Mistyped remote values are reported as not fitting their setting. In the other cases
            // the complaint need only name the file.
            ExpectComplaint(second, file switch
            {
                Save => damage == "mistyped" ? "Loading error" : "Reading error",
                Remote when damage == "mistyped" => "does not fit that setting",
                _ => file,
            });
        }

        using var third = Boot();
        // The damaged bytes may be in the file itself or in another whose name starts the same,
        // but they must survive somewhere.
        Assert.Contains(damaged, Directory.GetFiles(folder.Path, $"{file}*").Select(File.ReadAllBytes));
        // Only a damaged save costs the first level, giving (false, true); the second, won after
        // the damage, must be there in each case.
        Assert.Equal((file != Save, true), (IsCompleted(third, FirstLevel), IsCompleted(third, SecondLevel)));
    }

    [Theory]
    [InlineData("-50")]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    public void SavedValuesThatMakeNoSenseLeaveAPlayableGame(string bulbs)
    {
        // The balance goes in as raw JSON, so -50 is a number and "NaN" a string. The level IDs
        // match nothing, and the count of games started is the largest int, so one more would
        // overflow it.
        File.WriteAllText(folder[Save], $$"""
            {
              "com.tavogames.quillmere_Hint_CurrencyKey": { "type": "double", "value": {{bulbs}} },
              "Tavo.LevelService.CurrentLevelID": { "type": "string", "value": "gone" },
              "Tavo.LevelService.CurrentLevelSetID": { "type": "string", "value": "gone" },
              "Tavo.GameService.GamesStarted": { "type": "int", "value": 2147483647 }
            }
            """);
        using var game = Boot();

        // Had -50 or NaN been taken as the balance, adding 25 would make -25 or NaN.
        Assert.Equal(25, HintWallet.Currency.AddCurrency(25));
        Win(game, FirstLevel);
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("0")]
    [InlineData("2147483647")]
    [InlineData("1e38")]
    [InlineData("\"{0} <b\"")]
    public void NoRemoteValueStopsThePlayShortOfAnUpdate(string value)
    {
        // Gives the same value to every setting but latestAppVersion, which can hold the game at
        // the update popup before there is anything to play.
        var keys = new TavoFrameworkSettings().GetConfigValues().Keys.Where(key => key != "latestAppVersion");
        File.WriteAllText(folder[Remote], $"{{ {string.Join(',', keys.Select(key => $"\"{key}\": {value}"))} }}");
        using var game = Boot();

        Win(game, FirstLevel);
        game.BrushAsideUntil(() => game.FindButton("Next") is not null);
        game.Click("Next");
        game.BrushAsideUntil(() => game.Showing<GamePlayMenu>() is not null);
    }

    [Fact]
    public void ADamagedJournalIsWrittenOn()
    {
        // Only the length of the text counts here, so this makes 1000 random bytes.
        var damaged = Damages["random"](new(' ', 1000));
        File.WriteAllBytes(folder[Journal], damaged);

        Boot().Dispose();

        // The old bytes must still lead the file, and the last line must parse by itself, so new
        // events may not run on from the damage.
        Assert.Equal(damaged, File.ReadAllBytes(folder[Journal])[..damaged.Length]);
        Assert.NotNull(JsonNode.Parse(File.ReadLines(folder[Journal]).Last()));
    }

    // Permissions would not stop an administrator, so something else is in the way.
    [Theory]
    [InlineData("file/data", "file")]
    [InlineData("", $"{Save}/file", $"{Prefs}/file", $"{Remote}/file", $"{Journal}/file")]
    public void WhereNothingCanBeWrittenTheGameSaysSoAndKeepsProgressInMemory(string data, params string[] obstacles)
    {
        // In the first case a file stands where the data folder's parent should be. In the second,
        // folders bear the names of the data files, and the file inside keeps each of them from
        // being empty.
        foreach (var obstacle in obstacles)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[obstacle])!);
            File.WriteAllText(folder[obstacle], "mine");
        }

        var game = TestGame.Boot(dataFolder: folder[data]);
        ExpectComplaint(game, "cannot be written");
        Win(game, FirstLevel);
        // Progress must also outlast a pause and a return while nothing can be saved.
        game.Host.Run.SetPaused(true);
        game.Host.Run.SetPaused(false);
        Assert.True(IsCompleted(game, FirstLevel));

        // Ends the run ahead of the game, so that the writing error is already in the log and can
        // be declared expected before the game is disposed.
        game.Host.Run.Dispose();
        ExpectComplaint(game, "Writing error");
        game.Dispose();
        Assert.All(obstacles, obstacle => Assert.Equal("mine", File.ReadAllText(folder[obstacle])));
    }

    private static void Win(TestGame game, string level)
    {
        game.OpenLevel(level);
        Solution.Of(level).Solve(game);
        game.WaitFor<GameWonMenu>();
    }

    private static bool IsCompleted(TestGame game, string level) => game.Levels.GetLevelByID(level)!.IsCompleted;

    /// <summary>
    /// Needs at least one entry above Info that holds the text. If one of them is an Error, the
    /// host is told to expect it; warnings need no such notice.
    /// </summary>
    private static void ExpectComplaint(TestGame game, string text)
    {
        var complaints = game.Host.Logged.FindAll(entry => entry.Severity != LogSeverity.Info && entry.Contains(text));
        Assert.NotEmpty(complaints);
        if (complaints.Exists(entry => entry.Severity == LogSeverity.Error))
        {
            game.Host.ExpectError(text);
        }
    }

    /// <summary>
    /// Objects, the form that entries of the save take, become a float entry of 0.5, and other
    /// values are wrapped in an array, so 40 becomes [40]. The clone is needed because a JsonNode
    /// can have only one parent.
    /// </summary>
    private static JsonNode Mistype(JsonNode value) => value switch
    {
        JsonObject => new JsonObject { ["type"] = "float", ["value"] = 0.5 },
        _ => new JsonArray(value.DeepClone()),
    };

    /// <summary>
    /// Changes the top-level values and keeps their keys, so the text must hold a JSON object.
    /// </summary>
    private static string WithEveryValue(string json, Func<JsonNode, JsonNode> change) => new JsonObject(
        from entry in JsonNode.Parse(json)!.AsObject()
        select KeyValuePair.Create(entry.Key, (JsonNode?)change(entry.Value!))).ToJsonString();

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private TestGame Boot() => TestGame.Boot(dataFolder: folder.Path);
}
