/*
 * Supplies the debug panel with rows, each added to the end of the list it was given. The controls
 * are returned to the caller, which has to wire them, as nothing here reacts to a press.
 */
using Quillmere.DebugTools;

namespace Quillmere.Content;

/// <summary>The look of the debug panel's entries. Each row is named after its label.</summary>
internal sealed class OptionRows(SceneObject list) : IOptionRows
{
    private const float Width = 850;
    private const float Height = 96;

    private static TextStyle Heading => TextStyles.Caption.AlignedLeft() with { VerticalAlign = VerticalAlign.Bottom };

    public void AddHeading(string category) => list.AddLabel(category, Heading, Palette.Plum).Sized(Width, 72);

    public Button AddButton(string label) => list.AddTestButton(label, Palette.Sun, Width, Height).Button;

    public Toggle AddSwitch(string label) => list.AddTickBox(label, label, Width, Height);

    public (TextField Field, Button Less, Button More) AddNumber(string label)
    {
        // Of the 850 units, the two buttons take 88 each, the field 240 and the three gaps 48,
        // which leaves about 386 for the flexible label.
        var row = list.AddRow(label, spacing: 16).Sized(Width, Height);
        row.AddLabel(label, TextStyles.Body.AlignedLeft()).Flexible();
        var less = row.AddIconButton($"{label} Less", Icons.Minus, size: Height - 8);
        var field = row.AddTextField($"{label} Value", width: 240, height: Height);
        var more = row.AddIconButton($"{label} More", Icons.Plus, size: Height - 8);
        field.Label.Style = TextStyles.Caption;
        // Leaves 200 of the field's 240 units for the digits.
        field.Label.Inset(left: 20, right: 20);
        return (field, less.Button, more.Button);
    }
}
