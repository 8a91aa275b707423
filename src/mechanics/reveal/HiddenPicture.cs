namespace TavoGames.Quillmere.Mechanics;

/// <summary>A picture that is seen only through a sprite mask, until it is shown in full.</summary>
public abstract class HiddenPicture : Component
{
    public required SpriteRenderer spriteRenderer;

    public SpriteRenderer SpriteRenderer => spriteRenderer;

    public virtual void ShowSprite() => spriteRenderer.MaskInteraction = MaskInteraction.None;

    protected override void OnWake() => spriteRenderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
}
