using TavoGames.PopupSystem;

namespace Quillmere.Tools;

/// <summary>Plays levels in one long run, and records their frames for <see cref="BenchCommand"/>.</summary>
internal sealed class Bench : IDisposable
{
    private const float SecondsToSettle = 1.5f;
    private const float IdleSeconds = 1;

    private readonly TestGame game = TestGame.Boot(settings => TestGame.Offering(settings.RateUsLevelId)(settings));
    private readonly FrameMeter meter;

    public Bench()
    {
        meter = new(game.Host);
        game.Wait(SecondsToSettle);
    }

    public Visit Play(string id)
    {
        var set = game.Levels.GetLevelSetByLevelID(id)!;
        var preload = set.Levels.OfType<DefaultLevel>().Single(level => level.LevelID == id).LevelPrefab!.LoadAsync();
        game.WaitUntil(() => preload.IsDone);

        game.Host.Run.Post(() => game.Levels.LoadLevelByIDs(set.LevelSetID, id));
        var load = meter.Record(() => game.Host.Step(2));
        var playing = meter.Record(() =>
        {
            game.WaitForLevel();
            Solution.Of(id).Solve(game);
            game.WaitFor<GameWonMenu>();
        });

        game.OpenLevel(id);
        game.Wait(SecondsToSettle);
        game.BrushAsideUntil(() => Scenes.Find<BasePopup>() is null);
        var idle = meter.Record(() => game.Wait(IdleSeconds));

        // A window prints its log, so keeping it here would be a growth that the game does not have.
        game.Host.Logged.Clear();
        game.Host.Rumbles.Clear();
        return new(load, playing, idle, Environment.WorkingSet);
    }

    public void Dispose()
    {
        meter.Dispose();
        game.Dispose();
    }
}
