using TavoGames.GameSystem;

namespace TavoGames.CameraSystem;

// The virtual cameras follow the game state. A pause or a skip keeps the camera of the state before.
public sealed partial class CameraService
{
    private GameService? followed;

    protected override void OnEnable()
    {
        followed = listenForGameStates ? Tavo.GetService<GameService>() : null;
        followed?.OnGameStateChanged += Follow;
    }

    protected override void OnDisable() => followed?.OnGameStateChanged -= Follow;

    private void Follow(GameState state) => SetVirtualCamera(state switch
    {
        GameState.Ready => gameReadyVirtualCamera,
        GameState.Playing => gamePlayingVirtualCamera,
        GameState.Won => gameWonVirtualCamera,
        GameState.Failed => gameFailedVirtualCamera,
        _ => null,
    });
}
