namespace Levels.Wedding.RingBearer.Scripts.Detection;

/// <summary>Goes on the object of the collider that the hand is waiting for.</summary>
public sealed class HandDetectable : Component
{
    public readonly DesignerEvent onDetected = new();

    public void Detected() => onDetected.Invoke();
}
