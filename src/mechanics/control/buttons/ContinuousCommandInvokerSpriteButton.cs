/*
 * Runs one sequence inside another: HandleInput waits for a held finger and starts HandleCommand,
 * which raises the command frame after frame until HandleInput sees the hold end and stops it.
 */
using LevelAssets.Mechanics._42_Control.Scripts.Abstract;

namespace LevelAssets.Mechanics._42_Control.Scripts;

/// <summary>Raises its command in every frame in which a finger rests on it, wherever that finger went down.</summary>
public sealed class ContinuousCommandInvokerSpriteButton : CommandInvokerSpriteButton
{
    private TimedSequence? commands;

    protected override IEnumerable<Wait> HandleInput()
    {
        while (true)
        {
            yield return Wait.Until(IsHeld);
            OnInputDown();
            // Sliding off the button ends the hold just as lifting the finger does, and sliding
            // back on starts a new one.
            yield return Wait.While(IsHeld);
            OnInputUp();
        }
    }

    private bool IsHeld() => IsScreenPressed && IsPointerOnButton;

    private void OnInputDown() => commands = StartSequence(HandleCommand());

    private void OnInputUp() => commands?.Stop();

    private IEnumerable<Wait> HandleCommand()
    {
        while (true)
        {
            InvokeCommand();
            yield return Wait.Frame;
            Log.Info("Handle Command...");
        }
    }
}
