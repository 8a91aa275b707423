namespace Quillmere.Sdks;

/// <summary>Facebook's app events.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <param name="onInitComplete">Runs when the start has ended, however it ended.</param>
    /// <param name="onHideGame">Told whether the game is shown when one of the SDK's dialogs opens or closes.</param>
    void Init(Action onInitComplete, Action<bool> onHideGame);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
