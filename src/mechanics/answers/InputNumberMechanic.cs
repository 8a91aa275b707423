using System.Globalization;

namespace TavoGames.Quillmere.Mechanics.InputNumberMechanic;

/// <summary>A whole number that is typed. Text that is no such number is a wrong answer.</summary>
public sealed class InputNumberMechanic() : TypedAnswerMechanic<InputNumberMechanic, int>(0)
{
    protected override int NoValue => -193453;

    protected override bool TakeAnswer()
    {
        var text = inputField.Text;
        var isNumber = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        currentValue = isNumber ? number : NoValue;
        return (isNumber || text is "" or "-") && currentValue == targetValue;
    }
}
