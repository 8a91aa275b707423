namespace TavoGames;

/// <summary>
/// Gives its object's sprite mask the shape of what is scratched on a card. The object should stand where the card
/// does. Sprites that are visible outside the mask then vanish and come back with the card's picture.
/// </summary>
public sealed class PaintableSpriteMask : Component
{
    public required ScratchCard scratchCard;
    public bool hideSpriteRenderer = true;

    /// <summary>Every how many frames the mask gets a new sprite; 0 is never.</summary>
    public float updateFrequency = 5;

    private SpriteRenderer? spriteRenderer;
    private SpriteMask? spriteMask;
    private Texture? scratchedTexture;

    public void UpdateSpriteMask()
    {
        if (Clock.FrameCount % updateFrequency == 0)
        {
            RenewSprite();
        }
    }

    /// <summary>A view of the card's own texture. It holds no pixels, so dropping it frees it.</summary>
    public Sprite GetSprite()
    {
        scratchedTexture = scratchCard.ScratchTexture;
        return new TextureSprite(scratchedTexture, scratchCard.Bounds);
    }

    protected override void OnWake()
    {
        spriteRenderer = SceneObject.Get<SpriteRenderer>();
        spriteRenderer?.Enabled = !hideSpriteRenderer;
        spriteMask = SceneObject.GetOrAdd<SpriteMask>();

        // Without a first sprite, what the mask should hide would show for a few frames.
        if (updateFrequency != 0)
        {
            RenewSprite();
        }
    }

    protected override void OnUpdate() => UpdateSpriteMask();

    private void RenewSprite() => spriteMask?.Sprite = GetSprite();
}
