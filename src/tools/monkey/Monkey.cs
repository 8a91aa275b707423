/*
 * Plays episodes until the frame budget is spent: each one restarts the game, opens a level or
 * carries on where it stands, then makes a burst of random moves and tries the solution. The host
 * calls BeginFrame for each frame, which checks the log and the bulbs, so a fault can surface from
 * any call that steps the host. Play catches it and adds the seed, the frame and the latest moves.
 * The paws share this one Random, so adding, dropping or reordering a draw changes everything that
 * follows for a given seed.
 */
using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>
/// Handles the whole game at random, and throws a <see cref="MonkeyFault"/> as soon as it logs an error, miscounts the
/// bulbs, loses progress or offers no way home. A seed always plays the same.
/// </summary>
public sealed partial class Monkey(int seed) : IDisposable
{
    private const int FramesPerDrawing = 97;

    private readonly Random random = new(seed);
    private readonly Queue<string> lastMoves = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    public int Frames { get; private set; }
    public int Starts { get; private set; }
    public int WalksHome { get; private set; }

    /// <summary>How many moves were made in each level.</summary>
    public Dictionary<string, int> Moves { get; } = Catalogue.Riddles.ToDictionary(riddle => riddle.Id, _ => 0);

    /// <summary>The levels that were won, once for each win.</summary>
    public List<string> Wins { get; } = [];

    /// <summary>Where to write a picture of the screen at a fault.</summary>
    public string? FaultPicture { get; init; }

    /// <summary>Plays at least that many frames.</summary>
    public void Play(int frames)
    {
        try
        {
            // Tested only between episodes, so a run usually overshoots the number asked for.
            while (Frames < frames)
            {
                PlayEpisode();
            }

            // Puts what the final episode left behind to the test, unless this restart draws a new
            // player.
            Restart();
            WalkHome();
        }
        catch (Exception exception)
        {
            if (FaultPicture is not null)
            {
                game?.Host.SavePicture(FaultPicture);
            }

            // A fault explains itself by its message; any other exception needs its type and stack
            // trace.
            var what = exception is MonkeyFault ? exception.Message : exception.ToString();
            throw new MonkeyFault($"Seed {seed}, frame {Frames}: {what}\n{string.Join('\n', lastMoves)}", exception);
        }
    }

    public void Dispose()
    {
        // The run ends before the folder that holds its data is deleted.
        game?.Host.Run.Dispose();
        surface.Dispose();
        folder.Delete(recursive: true);
    }

    private void PlayEpisode()
    {
        // One draw settles the whole episode. Below 8 restarts, 8 to 54 opens a level, and the
        // rest carries on; from 75 it is frantic. At 50, for example, a level opens but the paws
        // may also aim at the buttons around it.
        var chance = random.Next(100);
        if (game is null || chance < 8)
        {
            Restart();
        }
        else if (chance < 55)
        {
            WalkHome();
            // Favours neglected levels, with some noise: one with 30 moves scores at least 30 and
            // cannot beat one with 10, which scores at most 29.
            var level = Game.Levels.Levels.MinBy(level => Moves[level.LevelID] + random.Next(20))!.LevelID;
            Note($"open {level}");
            Game.OpenLevel(level);
        }

        paws.StaysInLevel = chance is >= 8 and < 45;
        var isFrantic = chance >= 75;
        for (var left = random.Next(10, isFrantic ? 200 : 60); left > 0; left--)
        {
            MakeMove(onlyTaps: isFrantic && random.Next(15) > 0);
            // Two times in three no frames are added here, so the next move follows at once.
            Game.Host.Step(random.Next(3) == 0 ? random.Next(40) : 0);
            auditor.CheckProgress();
            CheckPlaces();
        }

        Solve();
    }

    private void MakeMove(bool onlyTaps)
    {
        // Counted before the move, which may win or leave the level.
        if (Scenes.Find<Stage>() is { IsOver: false } stage)
        {
            Moves[stage.Handler.Level.LevelID]++;
        }

        // The tapping moves fill the numbers below 46, so lowering the bound to 46 leaves only
        // them. New moves that are not taps belong above that.
        Action move = random.Next(onlyTaps ? 46 : 100) switch
        {
            < 30 => paws.Tap,
            < 37 => paws.Hammer,
            < 46 => paws.TapTwo,
            < 62 => paws.Drag,
            < 69 => paws.Scribble,
            < 74 => paws.Pinch,
            < 78 => paws.Scroll,
            < 82 => paws.Type,
            < 84 => paws.Shake,
            < 88 => Pause,
            < 91 => Resize,
            < 93 => ChangeNetwork,
            < 97 => Idle,
            _ => Solve,
        };
        Note(move.Method.Name);
        if (random.Next(8) == 0)
        {
            Note("with a finger held down");
            paws.HoldDuring(move);
        }
        else
        {
            move();
        }
    }

    private void Idle() => Game.Wait(6 * random.NextSingle());

    // The solution may well fail in a level that the monkey has rearranged, or under a popup. That is no fault.
    private void Solve()
    {
        if (Scenes.Find<Stage>() is not { IsOver: false, Handler: var handler })
        {
            return;
        }

        Note($"solve {handler.Level}");
        try
        {
            // A MonkeyFault passes through the filter below, since it may come from the checks in
            // BeginFrame while the solution steps the host.
            Solution.Of(handler.Level.LevelID).Solve(Game);
        }
        catch (Exception exception) when (exception is not MonkeyFault)
        {
            // A solution that broke off may have left either finger down, and the next move
            // expects them lifted.
            Game.Release(0);
            Game.Release(1);
        }
    }

    private void WalkHome()
    {
        Note("walk home");
        WayHome.Walk(Game);
        auditor.CheckProgress();
        WalksHome++;
    }

    // The host asks for this before every frame, whoever is stepping it.
    private float BeginFrame()
    {
        CheckLog();
        auditor.CheckFrame();
        // Frames 97, 194 and so on get the canvas; the others get null.
        Game.Host.Canvas = ++Frames % FramesPerDrawing == 0 ? surface.Canvas : null;
        // One frame in 500 lasts anything up to a second, as in a hitch; the others run at 30 to
        // 144 a second.
        return random.Next(500) == 0 ? random.NextSingle() : float.Lerp(1f / 144, 1f / 30, random.NextSingle());
    }

    private void CheckLog()
    {
        foreach (var entry in Game.Host.Logged)
        {
            if (entry.Severity == LogSeverity.Error)
            {
                throw new MonkeyFault($"The game logged an error: {entry.Message}");
            }

            // Matches only a message that starts with the marker and holds it once: "Level won: X"
            // splits into an empty string and "X".
            if (entry.Message.Split("Level won: ") is ["", var level])
            {
                Wins.Add(level);
            }
            else if (entry.Message.StartsWith("Button ", StringComparison.Ordinal))
            {
                Note($"  {entry.Message}");
            }
        }

        // Emptied so that no win or button is counted again at the next frame.
        Game.Host.Logged.Clear();
    }

    private static void CheckPlaces()
    {
        foreach (var thing in Scenes.Find<Stage>()?.SceneObject.SelfAndDescendants(includeInactive: false) ?? [])
        {
            // A NaN or an infinity in either coordinate carries over into the squared length, so
            // one test covers both.
            if (!float.IsFinite(thing.Transform.ToWorld(Vector2.One).LengthSquared()))
            {
                throw new MonkeyFault($"The place, turn or size of {thing} is no number.");
            }
        }
    }

    private void Note(string move)
    {
        // The description is taken now, so a note must come before the step that changes the
        // screen. The queue keeps the latest 40.
        lastMoves.Enqueue($"  {Frames}: {move} ({WayHome.Describe()})");
        if (lastMoves.Count > 40)
        {
            lastMoves.Dequeue();
        }
    }
}
