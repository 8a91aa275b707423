/*
 * Keeps a flag in step with the collider, which is looked up on first use; the flag is false until
 * Enable is called.
 */
namespace LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable.Controller;

/// <summary>Switches the collider of a card on and off.</summary>
public sealed class PhysicsController : Component
{
    private Collider? swipeableCollider2D;

    public bool IsActive { get; private set; }

    private Collider Collider2D => swipeableCollider2D ??= SceneObject.Require<Collider>();

    public void Enable() => Collider2D.Enabled = IsActive = true;

    public void Disable() => Collider2D.Enabled = IsActive = false;

    /// <summary>
    /// While switched off, even the card's own collider does not match.
    /// </summary>
    public bool CheckCollider(Collider collider2D) => IsActive && collider2D == Collider2D;
}
