/*
 * Waits for a press, uses it up, and only then checks whether it landed on the button.
 */
using LevelAssets.Mechanics._42_Control.Scripts.Abstract;

namespace LevelAssets.Mechanics._42_Control.Scripts;

/// <summary>Raises its command once for every press that lands on it.</summary>
public sealed class SingleCommandInvokerSpriteButton : CommandInvokerSpriteButton
{
    protected override IEnumerable<Wait> HandleInput()
    {
        while (true)
        {
            yield return Wait.Until(() => IsScreenPressed);
            // Comes before the test so that a press elsewhere is used up too, and cannot count by
            // sliding onto the button later.
            ForgetPress();
            if (IsPointerOnButton)
            {
                OnInputDown();
            }
        }
    }

    private void OnInputDown() => InvokeCommand();
}
