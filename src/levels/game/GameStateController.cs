using TavoGames.GameSystem;

namespace TavoGames.Quillmere;

/// <summary>Lets a level's wired events change the game state, at once or after a delay in seconds.</summary>
public sealed class GameStateController : Component
{
    public void InitGame(float delay) => Tell(game => game.InitGame(), delay);

    public void StartGame(float delay) => Tell(game => game.StartGame(), delay);

    public void WinGame(float delay) => Tell(game => game.WinGame(), delay);

    public void FailGame(float delay) => Tell(game => game.FailGame(), delay);

    public void SkipGame(float delay) => Tell(game => game.SkipGame(true), delay);

    private void Tell(Action<GameService> change, float delay)
    {
        if (delay > 0)
        {
            After(delay, () => Tell(change, 0));
        }
        else if (Tavo.GetService<GameService>() is { } game)
        {
            change(game);
        }
    }
}
