using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A host without a window: it steps a virtual clock and takes scripted input. Disposing it throws if the run logged
/// an error that nobody claimed with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private readonly List<LogEntry> unexpectedErrors = [];
    private readonly Queue<Task> backgroundWork = [];
    private readonly bool ownsDataFolder;

    /// <param name="dataFolder">A folder to keep data in; by default a temporary one that goes with the host.</param>
    public HeadlessHost(GameDefinition? game = null, string? dataFolder = null, int seed = 1)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quillmere-").FullName;
        Run = new Run(game ?? new GameDefinition(), this, seed);
        PlayFrame = seconds => Run.Frame(seconds, Canvas);
    }

    public Run Run { get; }
    public string DataFolder { get; }
    public ScreenInfo Screen { get; set; } = new(540, 960);
    public IAudioSink? Audio { get; set; }
    public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";

    /// <summary>How long a frame lasts. Give it a varying answer to play with uneven frames.</summary>
    public Func<float> FrameTime { get; set; } = () => 1f / 60;

    /// <summary>When set, every frame is drawn here; otherwise frames are only simulated.</summary>
    public SKCanvas? Canvas { get; set; }

    /// <summary>Plays a frame of that many seconds. Replace it to measure frames.</summary>
    public Action<float> PlayFrame { get; set; }

    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public List<(float Strength, float Seconds)> Rumbles { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepOnce();
        }
    }

    public void StepSeconds(float seconds)
    {
        for (var passed = 0d; passed < seconds - 1e-4;)
        {
            passed += StepOnce();
        }
    }

    /// <summary>Steps until the condition holds, and throws if it has not after that many virtual seconds.</summary>
    public void StepUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.MakeCurrent();
        for (var passed = 0d; !condition(); passed += StepOnce())
        {
            if (passed > seconds)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}");
            }
        }
    }

    /// <summary>Draws the game as it is now, without playing a frame.</summary>
    public SKBitmap TakePicture(float scale = 1)
    {
        Run.MakeCurrent();
        return ScreenCapture.Take(scale);
    }

    /// <summary>Writes the game as it is now to a PNG file.</summary>
    public void SavePicture(string path, float scale = 1)
    {
        using var picture = TakePicture(scale);
        ScreenCapture.WritePng(picture, path);
    }

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Contains(text));

    /// <summary>Claims the logged errors that contain the text, and throws if there is none.</summary>
    public void ExpectError(string text)
    {
        if (unexpectedErrors.RemoveAll(entry => entry.Contains(text)) == 0)
        {
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.");
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        if (unexpectedErrors.Count > 0)
        {
            var errors = string.Join('\n', unexpectedErrors.Select(entry => entry.Message).Distinct().Take(5));
            unexpectedErrors.Clear();
            throw new InvalidOperationException($"The run logged errors:\n{errors}");
        }
    }

    void IHost.Write(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity == LogSeverity.Error)
        {
            unexpectedErrors.Add(entry);
        }
    }

    void IHost.OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    void IHost.Rumble(float strength, float seconds) => Rumbles.Add((strength, seconds));

    // Done between this frame and the next: asynchronous to the caller, yet the same in every replay.
    async Task<T> IHost.RunInBackground<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        backgroundWork.Enqueue(task);
        await Wait.Frame;
        return await task;
    }

    private float StepOnce()
    {
        while (backgroundWork.TryDequeue(out var task))
        {
            task.RunSynchronously();
        }

        var seconds = FrameTime();
        Now += TimeSpan.FromSeconds(seconds);
        PlayFrame(seconds);
        return seconds;
    }
}
