using LevelAssets.Mechanics._42_Control;

namespace Quillmere.Content;

/// <summary>Gives a steering button's command from a key: in every frame it is held, or once as it goes down.</summary>
public sealed class KeyCommandInvoker : ControlMechanic.CommandInvoker
{
    public Key Key { get; init; }

    public bool IsHeld { get; init; }

    /// <summary>The button, which looks pressed while the key is.</summary>
    public ButtonLook? Look { get; set; }

    private bool wasDown;

    protected override void OnUpdate()
    {
        var isDown = Keyboard.IsHeld(Key);
        if (IsHeld ? isDown : Keyboard.WasPressed(Key))
        {
            InvokeCommand();
        }

        // A finger on the button keeps its own say over how it looks.
        if (Look is not null && isDown != wasDown)
        {
            Look.IsHeld = isDown;
        }

        wasDown = isDown;
    }
}
