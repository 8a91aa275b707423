namespace LevelAssets.Mechanics.Common.Commands.Scripts.Movement;

/// <summary>A body as an actor. It gets where it is sent in the next physics step.</summary>
public sealed class MovableRigidbody2D(MovableRigidbody2D.View view) : Movable<Body>(view.Rigidbody2D)
{
    public View MovableView => view;

    /// <summary>
    /// Counts a move that is still on its way, or frames shorter than a physics step would lose ground.
    /// </summary>
    public override Vector3 Position => new(Instance.Destination, 0);

    public override void Move(Vector3 position) => Instance.MovePosition(position.AsVector2());

    public override void Stop() => Instance.Stop();

    public readonly record struct View(Body Rigidbody2D);
}
