namespace Levels.Wedding.RingBearer.Scripts.Detection;

/// <summary>A trigger on the hand, which tells a <see cref="HandDetectable"/> that it has arrived.</summary>
public sealed class HandDetection : Component
{
    protected override void OnTriggerEnter(Collider other) => other.SceneObject.Get<HandDetectable>()?.Detected();
}
