using System.Runtime.CompilerServices;
using TavoGames.Framework;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace Quillmere.Tools;

/// <summary>
/// The whole game on the headless host, with a player at the screen. The player finds things by name and touches them
/// through the host, so whatever is covered, off screen or unwired fails. Nothing sleeps: time is stepped.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private TestGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public LevelService Levels => Tavo.Require<LevelService>();

    /// <summary>The level that is loaded.</summary>
    public Stage Stage => Scenes.Find<Stage>() ?? throw new InvalidOperationException("No level is loaded.");

    public bool IsWon => Stage.Handler.IsLevelWon;

    /// <summary>Starts the game and waits for the home screen.</summary>
    /// <param name="settings">Changes the shipped framework settings.</param>
    /// <param name="prepare">Sets the host up before the first scene opens.</param>
    public static TestGame Boot(
        Action<TavoFrameworkSettings>? settings = null,
        Action<HeadlessHost>? prepare = null,
        string? dataFolder = null,
        int seed = 1)
    {
        var game = Start(settings, prepare, dataFolder, seed);
        game.WaitFor<HomeMenu>();
        return game;
    }

    /// <summary>Like <see cref="Boot"/>, but returns before the first frame.</summary>
    public static TestGame Start(
        Action<TavoFrameworkSettings>? settings = null,
        Action<HeadlessHost>? prepare = null,
        string? dataFolder = null,
        int seed = 1,
        string? scene = null)
    {
        var host = new HeadlessHost(QuillmereGame.Create(settings), dataFolder, seed);
        prepare?.Invoke(host);
        host.Run.Start(scene);
        return new(host);
    }

    /// <summary>Starts the game and goes straight into a level, locked or not.</summary>
    public static TestGame BootInto(string level, Action<HeadlessHost>? prepare = null)
    {
        var game = Boot(Offering(level), prepare);
        game.OpenLevel(level);
        return game;
    }

    /// <summary>The change of settings that puts a level in play: as shipped, the rate-us level is left out.</summary>
    public static Action<TavoFrameworkSettings> Offering(string level) => settings =>
    {
        if (level == settings.RateUsLevelId)
        {
            settings.RateUsLevelIndex = 5;
        }
    };

    /// <summary>Goes straight into a level, locked or not, and waits until it can be played.</summary>
    public void OpenLevel(string id)
    {
        var before = Scenes.Find<Stage>();
        Levels.LoadLevelByIDs(Levels.GetLevelSetByLevelID(id)!.LevelSetID, id);
        WaitUntil(() => Scenes.Find<Stage>() is { } stage && stage != before);
        WaitForLevel();
    }

    public void WaitForLevel()
    {
        WaitUntil(() => Scenes.Find<Stage>() is { Handler.IsLevelStarted: true, IsOver: false });
        WaitFor<GamePlayMenu>();
    }

    /// <summary>Shows the level's hints without paying for them.</summary>
    public void ShowAllHints()
    {
        while (Stage.Handler.RemainingHintCount > 0)
        {
            Stage.Handler.ShowHint();
            Wait(0.3f);
        }
    }

    /// <summary>If the level has ended in an accident, or is starting over, waits for a new attempt.</summary>
    public void RetryIfFailed()
    {
        if (Scenes.Find<Stage>() is { Handler.IsLevelFailed: true })
        {
            WaitFor<GameFailMenu>();
            Click("Retry");
        }

        WaitForLevel();
    }

    /// <summary>Waits until a panel has appeared and no transition covers it.</summary>
    public T WaitFor<T>() where T : class, IPanel
    {
        Host.StepUntil(
            () => Showing<T>() is not null && (typeof(T) == typeof(TransitionPopup) || !IsInTransition()),
            what: typeof(T).Name);
        return Showing<T>()!;

        static bool IsInTransition() => Scenes.Find<TransitionPopup>() is not null
            || Scenes.Find<LoadingSpotlight>() is { IsVisible: true };
    }

    /// <summary>The panel of a type that is fully on screen, if there is one.</summary>
    public T? Showing<T>() where T : class, IPanel =>
        Scenes.FindAll<T>().FindLast(panel => panel is { IsVisible: true, IsAppearing: false, IsDisappearing: false });

    public void Wait(float seconds) => Host.StepSeconds(seconds);

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.StepUntil(condition, seconds, what);

    /// <summary>Clicks the button of that name that a finger can reach, waiting a moment for one if need be.</summary>
    public void Click(string name)
    {
        WaitUntil(() => FindButton(name) is not null, seconds: 10, $"a button \"{name}\" that can be reached");
        Host.Tap(FindButton(name)!.Value);
    }

    /// <summary>Where on the screen an uncovered button of that name is, if there is one.</summary>
    public Vector2? FindButton(string name) => Sight.FindButton(name);

    public void Dispose() => Host.Dispose();
}
