using Quillmere.Tests.Framework;
using TavoGames;
using TavoGames.DataSystem;
using TavoGames.GameSystem;
using TavoGames.LevelSystem;
using TavoGames.Quillmere.Mechanics.TapMechanic;
using TavoGames.SaveSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Levels;

/// <summary>
/// The level system without its screens, booted through the framework. Every level is the same riddle: a tap on the
/// right wins it and a tap on the left fails it.
/// </summary>
internal class LevelRun : IDisposable
{
    private static readonly Vector2 RightAnswer = new(2, 0);

    /// <param name="catalogue">Sets with their levels, written "A: a1 a2 | B: b1".</param>
    /// <param name="settings">JSON with the framework settings that differ from the defaults.</param>
    /// <param name="more">Adds to the game scene.</param>
    public LevelRun(
        string catalogue = "A: a1 a2 | B: b1",
        string settings = "{}",
        string? dataFolder = null,
        Action<Scene>? more = null)
    {
        Action<Scene> build = scene => BuildScene(scene, catalogue);
        Boot = new FrameworkBoot(settings, dataFolder: dataFolder, gameScene: build + more);
        Boot.ToGame().Host.StepUntil(() => Levels.IsReady);
    }

    public FrameworkBoot Boot { get; }
    public HeadlessHost Host => Boot.Host;
    public LevelService Levels => Tavo.Require<LevelService>();
    public GameService Game => Tavo.Require<GameService>();
    public DefaultLevelHandler Handler => (DefaultLevelHandler)Levels.CurrentLevelHandler!;

    /// <summary>Adds to, or changes, each level that is built from now on.</summary>
    public Action<DefaultLevelHandler>? Dress { get; set; }

    /// <summary>The id of each level whose template has been loaded, and of each whose template was let go.</summary>
    public List<string> Loads { get; } = [];

    public List<string> Releases { get; } = [];

    /// <summary>The working catalogue, written as the one that was given.</summary>
    public string Catalogue =>
        string.Join(" | ", Levels.LevelSets.Select(set => $"{set.LevelSetID}: {string.Join(' ', set.Levels)}"));

    /// <summary>The ids of the levels that are in the scene.</summary>
    public List<string> Alive => Scenes.FindAll<DefaultLevelHandler>().ConvertAll(handler => handler.Level.LevelID);

    public void Dispose() => Boot.Dispose();

    public DefaultLevelHandler Open(string id)
    {
        Levels.LoadLevelByIDs(Levels.GetLevelSetByLevelID(id)!.LevelSetID, id);
        Host.StepUntil(() => Levels.CurrentLevelHandler is { IsLevelStarted: true });
        return Handler;
    }

    public void Answer(bool correctly = true)
    {
        Host.Tap(Camera.Main!.WorldToScreen(correctly ? RightAnswer : -RightAnswer));
        Host.Step();
    }

    public void Win(string id)
    {
        Open(id);
        Answer();
    }

    private static void AddAnswer(SceneObject level, bool isCorrect, Action verdict)
    {
        var answer = level.AddChild("answer");
        answer.Transform.LocalPosition2D = isCorrect ? RightAnswer : -RightAnswer;
        answer.Add<BoxCollider>();
        var tap = answer.Add(new TapMechanic { isCorrect = isCorrect });
        answer.Add<Selectable>().OnSelect.Wire(tap.SelectTrigger);
        (isCorrect ? tap.OnMechanicSuceeded : tap.OnMechanicFailed).Wire(verdict);
    }

    private void BuildScene(Scene scene, string catalogue)
    {
        Camera.AddMain(scene);
        var services = scene.Add("Services");
        services.Add<Tavo>();
        services.Add<SaveService>();
        services.Add<DataService>();
        services.Add<SoundService>();
        services.Add<GameService>();
        services.Add(new LevelService
        {
            mainLevelSetupReference = new("catalogue", () => new()
            {
                levelSets = [.. catalogue.Split(" | ", StringSplitOptions.RemoveEmptyEntries).Select(MakeSet)],
            }),
        });
        services.AddChild("Controller").Add<DefaultLevelController>();
    }

    private LevelSet MakeSet(string text)
    {
        var ids = text.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries);
        return new() { levelSetId = ids[0], levelSetName = $"Set {ids[0]}", levels = [.. ids[1..].Select(MakeLevel)] };
    }

    private DefaultLevel MakeLevel(string id) => new()
    {
        levelId = id,
        levelQuestion = $"What is {id}?",
        levelPrefab = new(id, () =>
        {
            Loads.Add(id);
            return new Riddle(id, this);
        }),
    };

    private void BuildLevel(SceneObject level)
    {
        var handler = level.Add<DefaultLevelHandler>();
        AddAnswer(level, isCorrect: true, handler.WinLevel);
        AddAnswer(level, isCorrect: false, handler.FailLevel);
        Dress?.Invoke(handler);
    }

    private sealed class Riddle(string id, LevelRun run) : Template(id, run.BuildLevel), IDisposable
    {
        public void Dispose() => run.Releases.Add(Name);
    }
}
