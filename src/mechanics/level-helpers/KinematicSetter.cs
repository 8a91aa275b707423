/// <summary>Takes a body out of the simulation's hands and stops it dead.</summary>
public sealed class KinematicSetter : Component
{
    public void SetAsKinemactic(SceneObject target)
    {
        if (target.Get<Body>() is { } body)
        {
            body.IsKinematic = true;
            body.Stop();
        }
    }
}
