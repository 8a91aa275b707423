using System.Globalization;

namespace TavoGames.Quillmere.Mechanics;

/// <summary>Lets a designer event write a text or a number into a label.</summary>
public sealed class RichTextHelper : Component
{
    /// <summary>By default, the text on the same object.</summary>
    public WorldText? label;

    public void SetText(string text) => (label ??= SceneObject.Require<WorldText>()).Text = text;

    public void SetText(int text) => SetText(text.ToString(CultureInfo.InvariantCulture));

    // A number with a fraction is read by the player, so it is written the player's way.
    public void SetText(float text) => SetText(text.ToString(CultureInfo.CurrentCulture));
}
