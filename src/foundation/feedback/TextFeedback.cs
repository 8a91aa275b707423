/*
 * Copies Text to the label in PreAppear, so a word must be set after the spawn resets it and
 * before that.
 */
namespace TavoGames.FeedbackSystem;

/// <summary>A feedback that is a word.</summary>
public class TextFeedback : BaseFeedback
{
    public required Label textLabel;

    public string Text { get; set; } = "";

    public void SetText(string text) => Text = text;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        Text = "Feedback";
    }

    protected override void PreAppear() => textLabel.Text = Text;
}
