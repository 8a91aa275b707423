namespace TavoGames.Quillmere.Mechanics.InputTextMechanic;

/// <summary>A word that is typed. Letter case does not matter; spaces do.</summary>
public sealed class InputTextMechanic() : TypedAnswerMechanic<InputTextMechanic, string>("")
{
    protected override string NoValue => "";

    // Capitals by the invariant rules, so that the same word matches in every culture.
    protected override bool TakeAnswer()
    {
        currentValue = inputField.Text;
        return string.Equals(currentValue.ToUpperInvariant(), targetValue.ToUpperInvariant(), StringComparison.Ordinal);
    }
}
