namespace TavoGames.Quillmere.Mechanics.InputTextMechanic;

/// <summary>A word that is typed. Letter case does not matter; spaces do.</summary>
public sealed class InputTextMechanic() : TypedAnswerMechanic<InputTextMechanic, string>("")
{
    /// <summary>Other words that are as right as the target.</summary>
    public List<string> synonyms = [];

    protected override string NoValue => "";

    protected override bool TakeAnswer()
    {
        currentValue = inputField.Text;
        return synonyms.Prepend(targetValue).Contains(currentValue, StringComparer.OrdinalIgnoreCase);
    }
}
