using TavoGames.Quillmere.Mechanics.EnterNumberMechanic;

namespace Quillmere.Tools;

// The player at the answer bar.
public sealed partial class TestGame
{
    /// <summary>Steps the level's number to a value with its buttons, and has it checked.</summary>
    public void StepTo(int number)
    {
        var steps = number - Scenes.Find<EnterNumberMechanic>()!.currentValue;
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            Click(steps > 0 ? "Plus" : "Minus");
        }

        Click("Check");
        Wait(0.4f);
    }

    /// <summary>Types an answer, without a click on the field, and presses Enter.</summary>
    public void TypeAnswer(string answer)
    {
        Host.Type($"{answer}\n");
        Wait(0.4f);
    }
}
