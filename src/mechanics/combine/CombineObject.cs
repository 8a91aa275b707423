namespace TavoGames.Quillmere.Mechanics.CombineMechanic;

/// <summary>
/// An object that absorbs another that is dropped on it, and grows by its area. Wire its selectable to
/// <see cref="OnSelectUp"/>.
/// </summary>
public sealed class CombineObject : Component
{
    private Collider? attachedCollider;

    /// <summary>Raised when this object has absorbed another.</summary>
    public event Action? OnCombined;

    private float Area => Transform.LocalScale.X * Transform.LocalScale.Y;

    public void Init()
    {
        attachedCollider = SceneObject.GetInChildren<Collider>();
        if (attachedCollider is null)
        {
            Log.Error("Attached Collider not found!");
        }
    }

    public void OnSelectUp()
    {
        if (attachedCollider is not null)
        {
            Physics.Overlap(attachedCollider)
                .Select(collider => collider.SceneObject.GetInParents<CombineObject>())
                .FirstOrDefault(other => other is not null && other != this)
                ?.Combine(this);
        }
    }

    public void Combine(CombineObject other)
    {
        other.SceneObject.SetActive(false);
        var side = MathF.Sqrt(Area + other.Area);
        Transform.LocalScale = new(side, side, 1);
        OnCombined?.Invoke();
    }
}
