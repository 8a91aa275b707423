namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>Drives its body left while A is held and right while D is.</summary>
public sealed class PlayerMovement : Component
{
    public float Speed;

    private float movex;

    protected override void OnFirstFrame() => Speed = 5;

    protected override void OnUpdate() => movex = Keyboard.IsHeld(Key.A) ? -1 : Keyboard.IsHeld(Key.D) ? 1 : 0;

    protected override void OnFixedStep()
    {
        if (SceneObject.Require<Body>() is { Type: not BodyType.Static } body)
        {
            body.Velocity = body.Velocity with { X = movex * Speed };
        }
    }
}
