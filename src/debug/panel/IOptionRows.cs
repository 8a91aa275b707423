namespace Quillmere.DebugTools;

/// <summary>The look of the debug panel's list. Each call adds a row at the end and returns its controls.</summary>
public interface IOptionRows
{
    void AddHeading(string category);

    Button AddButton(string label);

    Toggle AddSwitch(string label);

    (TextField Field, Button Less, Button More) AddNumber(string label);
}
