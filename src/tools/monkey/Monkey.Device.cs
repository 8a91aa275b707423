/*
 * Restart sets up what the rest of the monkey works on: the running game, its data folder, the
 * auditor's account and the paws bound to the new host. Folder and account belong together: a new
 * player gets both afresh, any other start keeps both. Pause, Resize and ChangeNetwork disturb a
 * game that is already running, so they need Restart to have come first.
 */
using System.Text.Json.Nodes;
using Quillmere.Sdks;

namespace Quillmere.Tools;

// What happens to the game from outside: starts, pauses, and changes of the screen and the network.
public sealed partial class Monkey
{
    /// <summary>
    /// 540 by 960 stands twice, so two picks in seven land on it.
    /// </summary>
    private static readonly ScreenInfo[] ScreenSizes =
        [new(540, 960), new(540, 960), new(1080, 1920), new(51, 90), new(333, 591), new(540, 1200), new(768, 1024)];

    private static readonly string[] RemoteSwitches =
    [
        "IsFastPlay", "AutoLoadNextLevel", "CanPlayWithNoInternet", "WillReturnHomeOnLevelSetComplete", "isAdsEnabled",
        "WillShowNewLevelSetUnlockedPopup", "HasAdOnGamePlayMenuBackButton", "HasAdOnGameWonMenuBackButton",
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-");
    private Auditor auditor = new();
    private TestGame? game;
    private Paws paws = null!;

    private TestGame Game => game!;

    /// <summary>Closes the game, whatever it is doing, and starts it again: now and then as a new player.</summary>
    private void Restart()
    {
        var isNewPlayer = game is null || random.Next(5) == 0;
        if (game is not null)
        {
            Note("restart");
            // Settles bulbs gained since the last frame while the wallet can still be read, as the
            // account outlives this run.
            auditor.CheckFrame();
            var closing = game;
            // Cleared first, so that if closing or starting throws, Play does not ask a dead game
            // for a picture.
            game = null;
            closing.Dispose();
        }

        if (isNewPlayer)
        {
            Array.ForEach(folder.GetFiles(), file => file.Delete());
            auditor = new();
        }

        // Comes after the deletion, which would take this file too, and before the start.
        WriteRemoteConfig();
        game = TestGame.Start(dataFolder: folder.FullName, seed: random.Next(), prepare: host =>
        {
            host.FrameTime = BeginFrame;
            SimulatedAdNetwork.Current.ConsentApplies = random.Next(5) == 0;
        });
        paws = new(game.Host, random);
        Starts++;
        if (isNewPlayer && random.Next(4) > 0)
        {
            // Grant needs the level service, which the auditor picks up in CheckFrame during the
            // frames of this walk.
            WalkHome();
            var levels = game.Levels.Levels;
            auditor.Grant(levels.Take(random.Next(levels.Count + 1)), purchases: random.Next(20));
        }
    }

    private void WriteRemoteConfig()
    {
        var values = new JsonObject { ["RateUsLevelIndex"] = random.Next(-3, 12) };
        // Each switch is written one time in three, then as true or false by a coin toss; the
        // others stay absent.
        foreach (var key in RemoteSwitches.Where(_ => random.Next(3) == 0))
        {
            values[key] = random.Next(2) == 0;
        }

        File.WriteAllText(Path.Combine(folder.FullName, RemoteConfigStandIn.FileName), values.ToJsonString());
    }

    private void Pause()
    {
        Game.Host.Run.SetPaused(true);
        // Half of the pauses take no time on the clock; the others last up to 2999 minutes, about
        // two days.
        Game.Host.Now += TimeSpan.FromMinutes(random.Next(2) * random.Next(3000));
        Game.Host.Step(random.Next(3));
        Game.Host.Run.SetPaused(false);
    }

    private void Resize() => Game.Host.Screen = random.Pick(ScreenSizes);

    private void ChangeNetwork()
    {
        Reply[] replies = [Reply.Quick, Reply.Quick, Reply.Quick, Reply.After(2), Reply.Failing, Reply.Silent];
        Game.Host.IsOnline = random.Next(4) > 0;
        // Loading never draws Silent, the last entry; showing an ad may.
        SimulatedAdNetwork.Current.LoadReply = random.Pick(replies[..^1]);
        SimulatedAdNetwork.Current.ShowReply = random.Pick(replies);
    }
}
