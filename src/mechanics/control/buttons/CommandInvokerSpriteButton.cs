using TavoGames.Quillmere.Mechanics;
using TavoGames.Quillmere.Mechanics.Common.Handler;

namespace LevelAssets.Mechanics._42_Control.Scripts.Abstract;

/// <summary>A command button that is a thing in the world, pressed through the collider on its object.</summary>
public abstract class CommandInvokerSpriteButton : ControlMechanic.CommandInvoker
{
    private InputHandler inputHandler = null!;

    public Collider? Collider2D => field ??= SceneObject.Get<Collider>();

    protected bool IsScreenPressed => inputHandler.State == InputHandler.InputState.Received;

    protected bool IsPointerOnButton => Touches.First is { StartedOverUi: false }
        && Physics.OverlapPoint(LevelView.Pointer) is { } front && front == Collider2D;

    /// <summary>Watches the pointer for as long as the button is enabled.</summary>
    protected abstract IEnumerable<Wait> HandleInput();

    protected void ForgetPress() => inputHandler.ForceReset();

    protected override void OnEnable()
    {
        inputHandler = new InputHandler();
        StartSequence(HandleInput());
    }

    protected override void OnDisable()
    {
        StopAllSequences();
        inputHandler.Dispose();
    }
}
