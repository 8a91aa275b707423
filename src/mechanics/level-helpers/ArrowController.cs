namespace TavoGames.LevelSystem.Love.CupidsArrow;

/// <summary>Flies its object along its own up axis.</summary>
public sealed class ArrowController : Component
{
    /// <summary>In units a second.</summary>
    public float speed = 1;

    private bool isMoving;

    public void StartMoving() => isMoving = true;

    public void StopMoving() => isMoving = false;

    /// <summary>Sticks the arrow to something, where it is.</summary>
    public void SetParent(Transform target) => Transform.SetParent(target);

    protected override void OnUpdate()
    {
        if (isMoving)
        {
            Transform.Position2D += Maths.Direction(Transform.Angle + 90) * speed * Clock.DeltaTime;
        }
    }
}
