using System.Globalization;

namespace TavoGames.Quillmere.Mechanics;

/// <summary>Lets a designer event write a text or a number into a label.</summary>
public sealed class RichTextHelper : Component
{
    /// <summary>By default, the text on the same object.</summary>
    public WorldText? label;

    public void SetText(string text) => (label ??= SceneObject.Require<WorldText>()).Text = text;

    public void SetText(int text) => SetText(text.ToString(CultureInfo.InvariantCulture));

    public void SetText(float text) => SetText(text.ToString(CultureInfo.InvariantCulture));
}
