namespace TavoGames.Quillmere;

/// <summary>
/// A piece of a level that takes the player's gestures and gives a verdict. The level handler only initialises it;
/// the level's template wires its events to whatever should follow.
/// </summary>
public interface IMechanic
{
    MechanicEvent OnMechanicInitialized { get; }
    MechanicEvent OnMechanicStarted { get; }
    MechanicEvent OnMechanicReset { get; }
    MechanicEvent OnMechanicSuceeded { get; }
    MechanicEvent OnMechanicFailed { get; }
    MechanicEvent OnMechanicEnabled { get; }
    MechanicEvent OnMechanicDisabled { get; }
    MechanicEvent OnMechanicDestroyed { get; }

    /// <summary>While false, the mechanic does not start, reset, succeed or fail.</summary>
    bool IsEnabled { get; }

    MechanicStatu Statu { get; }

    void InitializeMechanic();

    void StartMechanic();

    void ResetMechanic();

    void SucceedMechanic();

    void FailMechanic();

    void EnableMechanic();

    void DisableMechanic();

    void DestroyMechanic();
}
