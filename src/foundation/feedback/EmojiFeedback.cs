/*
 * Shows the sprite listed for a chosen emoji type, looked up just before the pop-up appears.
 */
namespace TavoGames.FeedbackSystem;

public enum EmojiType
{
    BeamingFace = 0,
    HeartEyes = 1,
    NerdFace = 2,
    PartyFace = 3,
    SmilingFace = 4,
    CryingFace = 5,
    RollingEyes = 6,
    LoudlyCrying = 7,
    WearyFace = 8,
}

public readonly record struct EmojiDetail(Sprite? emojiSprite, EmojiType type);

/// <summary>A feedback that is a face.</summary>
public sealed class EmojiFeedback : BaseFeedback
{
    public required Image image;

    private EmojiType emojiType;

    public List<EmojiDetail> EmojiSprites { get; init; } = [];

    public void SetEmoji(EmojiType emojiType) => this.emojiType = emojiType;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        // This also runs on each trip through the pool, so SetEmoji has to be called after the
        // spawn and before the appear.
        emojiType = EmojiType.CryingFace;
    }

    /// <summary>
    /// A type that is not listed yields a default detail, whose sprite is null.
    /// </summary>
    protected override void PreAppear() =>
        image.Sprite = EmojiSprites.Find(emoji => emoji.type == emojiType).emojiSprite;
}
