/*
 * Covers what the save store writes, when it writes and what it does with files it can't read.
 * Hosts started within one test share a temporary folder, so a later host reads what an earlier
 * one left there. Pausing the run writes the file and resuming reads it again, which
 * LeaveAndReturn does in one go; disposing a host writes too. Most tests damage or block the file
 * at one of those moments, then compare the values in memory with those on disk.
 */
using TavoGames;
using TavoGames.CurrencySystem;
using TavoGames.DataSystem;
using TavoGames.MusicSystem;
using TavoGames.SaveSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Foundation;

/// <summary>
/// xUnit creates a new instance for each test case, so the folder is never shared between cases.
/// </summary>
public sealed class SaveTests : IDisposable
{
    private const string HapticsKey = "Tavo.DataService.IsHapticEnabled";

    private readonly TempFolder folder = new();

    /// <summary>
    /// Resolved on each use: after a second Start these refer to the new host's services, not to
    /// the earlier ones.
    /// </summary>
    private static SaveService Store => Tavo.Require<SaveService>();
    private static DataService Data => Tavo.Require<DataService>();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(SaveFormat.JSON)]
    [InlineData(SaveFormat.Binary)]
    public void ClosingTheGameKeepsEveryValueWithItsType(SaveFormat format)
    {
        // The three 3s differ only in type and must come back as int, float and double. The last
        // string needs escaping in JSON.
        object[] values = [true, 3, 3f, 3d, 0.1f, double.NaN, "3", "ğ\"\n"];
        using (Start(format))
        {
            Data.IsHapticEnabled = false;
            values.Index().ToList().ForEach(entry => Store.Set($"key {entry.Index}", entry.Item));
            // No frame has been stepped, so nothing is on disk yet. Disposing the host at the end
            // of this block writes the file.
            Assert.False(SaveService.HasSave());
        }

        using var next = Start(format);
        // The fallback is a text that isn't among the values, so a lost key can't pass unnoticed.
        Assert.Equal(values, values.Select((_, index) => Store.Get<object>($"key {index}", "absent")));
        Assert.False(Data.IsHapticEnabled || Haptics.IsEnabled);
        // Key 0 holds a bool. Asking for another type throws instead of quietly giving the
        // fallback.
        Assert.Throws<InvalidCastException>(() => Store.Get("key 0", 0d));
    }

    /// <summary>
    /// The file must be rejected as a whole when its text is cut off, when a value contradicts its
    /// declared type, or when the type is not one the store knows, such as System.IO.FileInfo.
    /// </summary>
    [Theory]
    [InlineData(SaveFormat.JSON, "")]
    [InlineData(SaveFormat.JSON, "null")]
    [InlineData(SaveFormat.JSON, """{ "a": { "type": "bool", "val""")]
    [InlineData(SaveFormat.JSON, """{ "a": { "type": "int", "value": true } }""")]
    [InlineData(SaveFormat.JSON, """{ "a": { "type": "System.IO.FileInfo", "value": "x" } }""")]
    [InlineData(SaveFormat.Binary, "{}")]
    [InlineData(SaveFormat.Binary, "QSAVxxxx")]
    public void AnUnreadableFileIsKeptAndTheGameStartsFromItsDefaults(SaveFormat format, string content)
    {
        // Written before the host starts, because the store reads its file at the start.
        File.WriteAllText(folder["Save.dat"], content);

        using (var host = Start(format))
        {
            host.ExpectError("Reading error: ");
            Assert.True(Data.IsHapticEnabled);
        }

        // The unreadable content is set aside unchanged under a numbered name, so the new save
        // doesn't overwrite the only copy.
        Assert.Equal(content, File.ReadAllText(folder["Save.dat.damaged-1"]));
        using var next = Start(format);
        // The fallback is false, so true can only come from the default that the first run saved.
        Assert.True(Store.Get(HapticsKey, false));
    }

    /// <summary>
    /// Here the file itself is readable and one entry has the wrong type for its field. Only that
    /// entry falls back to its default; coins still loads as 4.
    /// </summary>
    [Fact]
    public void AValueOfTheWrongTypeLeavesTheDefaultAndTheRestOfTheFile()
    {
        File.WriteAllText(folder["Save.dat"], $$"""
            { "{{HapticsKey}}": { "type": "string", "value": "no" }, "coins": { "type": "int", "value": 4 } }
            """);

        using (var host = Start())
        {
            host.ExpectError(HapticsKey);
            Assert.Equal((true, 4), (Data.IsHapticEnabled, Store.Get("coins", 0)));
        }

        // The old value would vanish with the next write, so a copy of the file is kept.
        Assert.Contains("\"no\"", File.ReadAllText(folder["Save.dat.damaged-1"]));
    }

    [Fact]
    public void AMistypedKeyThatNobodyWritesIsReportedAndSetAsideOnlyOnce()
    {
        File.WriteAllText(folder["Save.dat"], """{ "done": { "type": "int", "value": 4 } }""");
        using (var host = Start())
        {
            // No service owns this key, so the mismatch shows only when someone reads it as a
            // bool.
            Assert.False(Store.GetOrDefault("done", false));
            host.ExpectError("\"done\"");
        }

        using (Start())
        {
            Assert.False(Store.GetOrDefault("done", false));
        }

        // Two runs met the same mistyped key, but only one copy may exist, or the folder would
        // grow with every start.
        Assert.Single(Directory.GetFiles(folder.Path, "Save.dat.damaged-*"));
    }

    [Fact]
    public void AFailedWriteLeavesTheLastGoodFileAndTheNewerValuesInMemory()
    {
        using var host = Start();
        Store.Set("coins", 1);
        LeaveAndReturn(host);
        var good = File.ReadAllBytes(folder["Save.dat"]);
        // A directory with the temporary file's name makes the write fail before it can touch
        // Save.dat.
        var obstacle = Directory.CreateDirectory(folder["Save.dat.tmp"]);

        Store.Set("coins", 2);
        LeaveAndReturn(host);

        host.ExpectError("Writing error: ");
        Assert.Equal(good, File.ReadAllBytes(folder["Save.dat"]));
        // The file still says 1 when the game resumes. Reading it back must not replace the newer
        // 2.
        Assert.Equal(2, Store.Get("coins", 0));
        // Removed before the host is disposed, since closing writes once more.
        obstacle.Delete();
    }

    [Fact]
    public void AFileDamagedInTheBackgroundCostsNoProgress()
    {
        using var host = Start();
        Store.Set("coins", 1);
        host.Run.SetPaused(true);
        // The pause has already saved 1. The damage happens between that write and the read on
        // resuming.
        File.WriteAllText(folder["Save.dat"], "junk");

        host.Run.SetPaused(false);

        host.ExpectError("Reading error: ");
        Assert.Equal(1, Store.Get("coins", 0));
    }

    /// <summary>
    /// Unlike a damaged file, a missing one is no error; the values in memory simply stay.
    /// </summary>
    [Fact]
    public void AFileRemovedInTheBackgroundCostsNoProgress()
    {
        using var host = Start();
        Store.Set("coins", 1);
        host.Run.SetPaused(true);
        File.Delete(folder["Save.dat"]);

        host.Run.SetPaused(false);

        Assert.Equal(1, Store.Get("coins", 0));
    }

    [Fact]
    public void AFieldThatTheFileCannotHoldIsReportedOnceAndTheRestIsSaved()
    {
        using (var host = FoundationRun.Start(services => services.Add<OddService>(), folder.Path))
        {
            Tavo.Require<OddService>().Count = 7;
            LeaveAndReturn(host);
            // The second save meets the same field again, yet the log may hold only one entry
            // about it.
            LeaveAndReturn(host);
            Assert.Single(host.Logged, entry => entry.Contains("\"Odd.Moment\" is a DateTime"));
            host.ExpectError("Odd.Moment");
        }

        using (var next = FoundationRun.Start(services => services.Add<OddService>(), folder.Path))
        {
            // The default is 3, so 7 shows that the supported field was saved beside the
            // unsupported one. A new run reports the field afresh.
            Assert.Equal(7, Tavo.Require<OddService>().Count);
            next.ExpectError("Odd.Moment");
        }

        Assert.DoesNotContain("Odd.Moment", File.ReadAllText(folder["Save.dat"]));
    }

    /// <summary>
    /// The lambdas resolve their services when called, so Make acts on the first run and IsKept
    /// asks the next one. The balance starts at 5: buying 30 gives 35, spending 5 gives 0. The
    /// names must match the InlineData below.
    /// </summary>
    private static readonly Dictionary<string, (Action Make, Func<bool> IsKept)> ChangesWorthKeeping = new()
    {
        ["haptics"] = (() => Data.IsHapticEnabled = false, () => !Data.IsHapticEnabled),
        ["sound"] = (() => Sound.IsSoundEnabled = false, () => !Sound.IsSoundEnabled),
        ["music"] = (() => Music.IsMusicEnabled = false, () => !Music.IsMusicEnabled),
        ["bulbs bought"] = (() => Hints.AddCurrency(30), () => Hints.Currency == 35),
        ["bulbs spent"] = (() => Hints.AddCurrency(-5), () => Hints.Currency == 0),
    };

    private static SoundService Sound => Tavo.Require<SoundService>();
    private static MusicService Music => Tavo.Require<MusicService>();
    private static TavoCurrency Hints => Tavo.Require<CurrencyService>().GetCurrency("Hint")!;

    [Theory]
    [InlineData("haptics")]
    [InlineData("sound")]
    [InlineData("music")]
    [InlineData("bulbs bought")]
    [InlineData("bulbs spent")]
    public void AChangeWorthKeepingSurvivesAKillSecondsLater(string change)
    {
        var killed = StartAll();
        // Plain Set calls don't cause a write by themselves, as the check after 3 seconds shows.
        // They wait for a change worth keeping.
        Store.Set($"{App.Identifier}_Hint_CurrencyKey", 5d);
        Store.Set("seen", true);
        killed.StepSeconds(3);
        Assert.False(SaveService.HasSave(), "nothing worth keeping has happened yet");

        ChangesWorthKeeping[change].Make();
        killed.StepSeconds(3);

        // The first run is never disposed, as if its process had been killed. The next one reads what it left.
        using var next = StartAll();
        Assert.True(ChangesWorthKeeping[change].IsKept());
        // The write takes the whole store along, including values that didn't ask for it.
        Assert.True(Store.Get("seen", false));
    }

    [Fact]
    public void ChangesInEveryFrameWriteTheFileAtMostTwiceASecondAndNothingAfterThem()
    {
        using var host = StartAll();
        // The 180 frames last 3 seconds, so two writes a second make 6, or 7 with one at the edge.
        for (var frame = 0; frame < 180; frame++)
        {
            Hints.AddCurrency(1);
            host.Step();
        }

        Assert.InRange(Writes(), 6, 7);
        // One more gap lets a postponed last write through. After that the count must stand still.
        host.StepSeconds(SaveService.ShortestWriteGap);
        var afterTheLastChange = Writes();
        host.StepSeconds(3);
        Assert.Equal(afterTheLastChange, Writes());

        // Writes are counted by their log text, so changing that message breaks this count.
        int Writes() => host.Logged.Count(entry => entry.Contains("Writing save data to disk..."));
    }

    private HeadlessHost StartAll() => FoundationRun.Start(
        services =>
        {
            services.Add<DataService>();
            services.Add<SoundService>();
            services.Add<MusicService>();
            services.Add(new CurrencyService { currencyScriptables = [new() { key = "Hint" }] });
        },
        folder.Path);

    /// <summary>
    /// Pausing saves and resuming loads, so the same host goes through both without closing.
    /// </summary>
    private static void LeaveAndReturn(HeadlessHost host)
    {
        host.Run.SetPaused(true);
        host.Run.SetPaused(false);
    }

    private HeadlessHost Start(SaveFormat format = SaveFormat.JSON) =>
        FoundationRun.Start(services => services.Add<DataService>(), folder.Path, new() { SaveFormat = format });

    private sealed class OddService : BaseService<OddService>
    {
        /// <summary>
        /// DateTime is a type the save file can't hold, which is the point of this field.
        /// </summary>
        [SavedAs("Odd.Moment")]
        private DateTime moment = DateTime.UnixEpoch;

        [SavedAs("Odd.Count")]
        private int count = 3;

        public DateTime Moment => moment;

        public int Count { get => count; set => count = value; }
    }
}
