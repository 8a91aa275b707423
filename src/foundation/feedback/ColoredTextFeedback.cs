/*
 * Colours the label before the pop-up shows, then tweens its letter spacing to CharacterSpacing
 * once the appear sequence completes.
 */
namespace TavoGames.FeedbackSystem;

/// <summary>A word in a colour, whose letters drift apart.</summary>
public sealed class ColoredTextFeedback : TextFeedback
{
    public float CharacterSpacing { get; set; }
    public Color Color { get; set; }

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (CharacterSpacing, Color) = (0, Color.White);
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        textLabel.Color = Color;
    }

    /// <summary>
    /// Sharing content as the id lets the base class stop this tween together with its own.
    /// </summary>
    protected override void AppearCompleted() =>
        Tweens.Value(textLabel, textLabel.Style.CharacterSpacing, CharacterSpacing, Duration, Space).SetId(content);

    protected override void PostDisappear()
    {
        base.PostDisappear();
        // SetDefaults resets only the property, so the label's own spacing is cleared here.
        Space(0);
    }

    private void Space(float spacing) => textLabel.Style = textLabel.Style with { CharacterSpacing = spacing };
}
