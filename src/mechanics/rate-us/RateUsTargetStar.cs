/*
 * Switches a star's collider and look as RateUsMechanic directs: all stars are dimmed first, then
 * each is activated in turn and filled, which closes it to further drops.
 */
namespace TavoGames.Quillmere.Mechanics.RateUsMechanic;

/// <summary>A star of the rating: dim until its turn, then a target to drop on, then filled.</summary>
public sealed class RateUsTargetStar : Component
{
    private const float DimAlpha = 0.25f;

    public required Collider collider2D;
    public required SpriteRenderer spriteRenderer;
    public required Sprite fullSprite;

    public void Activate()
    {
        collider2D.Enabled = true;
        spriteRenderer.SetAlpha(1);
    }

    public void Deactive()
    {
        collider2D.Enabled = false;
        spriteRenderer.SetAlpha(DimAlpha);
    }

    public void ShowFullSprite()
    {
        spriteRenderer.Sprite = fullSprite;
        collider2D.Enabled = false;
        // A tween still running would fight the new one, and the reset lets the bounce to 0.9
        // start from full size.
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.TweenScale(0.9f, 0.3f).SetEase(Ease.OutElastic);
    }

    protected override void OnWake() => SceneObject.GetOrAdd<TargetObject>();
}
