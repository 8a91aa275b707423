namespace TavoGames.Quillmere.Mechanics.TimingMechanic;

/// <summary>One of the things that a <see cref="TimingMechanic"/> lights in turn.</summary>
public abstract class BaseSwitchable : Component
{
    /// <summary>How many seconds it stays lit.</summary>
    public float waitInterval;

    public abstract void Activate();

    public abstract void Deactivate();

    public abstract void SetWaitInterval(float interval);
}
