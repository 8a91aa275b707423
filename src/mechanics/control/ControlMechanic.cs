/*
 * Turns command events from the bus into movement of one body. MechanicStarted fits the step
 * bounds to the screen, builds the commands and their order, and then subscribes
 * OnCommandTriggered. That handler picks the command for an event and runs it as a sequence, but
 * only while the order is idle, so events that arrive during a jump are dropped and not queued.
 * Success ends the subscription; destruction also stops the last sequence and clears the bus.
 */
using LevelAssets.Mechanics.Common.Commands.Scripts;
using LevelAssets.Mechanics.Common.Commands.Scripts.Abstract;
using LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;
using LevelAssets.Mechanics.Common.Commands.Scripts.Movement;
using LevelAssets.Mechanics.Common.Commands.Scripts.Movement.Interface;
using TavoGames.Quillmere;
using TavoGames.Quillmere.Mechanics;

namespace LevelAssets.Mechanics._42_Control;

/// <summary>
/// Steers a body by the commands on the bus, one at a time and within the screen, from when it starts until it
/// succeeds. The verdict is the level's to give.
/// </summary>
public sealed partial class ControlMechanic : MechanicBase<ControlMechanic>
{
    public MovableRigidbody2D.View movableView;
    public MovementCommandConfiguration leftMovementCommandConfiguration;
    public MovementCommandConfiguration upMovementCommandConfiguration;
    public MovementCommandConfiguration rightMovementCommandConfiguration;
    public MovementCommandConfiguration downMovementCommandConfiguration;
    public JumpCommandConfiguration jumpCommandConfiguration;
    public JumpCommandConfiguration inverseJumpCommandConfiguration;

    private Command<IMovable>? leftCommand;
    private Command<IMovable>? upCommand;
    private Command<IMovable>? rightCommand;
    private Command<IMovable>? downCommand;
    private Command<IMovable>? jumpCommand;
    private Command<IMovable>? inverseJumpCommand;
    /// <summary>
    /// One order serves all the commands, so a jump that marks it Running holds off steps as well
    /// as other jumps.
    /// </summary>
    private Order<IMovable>? movableRigidbody2dOrder;
    private TimedSequence? lastCommand;

    public static CommandEventBus EventBus => Run.State<CommandEventBus>();

    /// <summary>Listens to the bus. Every call adds a subscription.</summary>
    public void StartControl() => EventBus.AddListener(OnCommandTriggered);

    public void StopControl() => EventBus.RemoveListener(OnCommandTriggered);

    /// <summary>
    /// Listens to the bus with one subscription, whether or not it listened already: a second one would double every
    /// step.
    /// </summary>
    internal void StartControlOnce()
    {
        // Removing a handler that is not subscribed does nothing, so this sequence works on the
        // first call too.
        StopControl();
        StartControl();
    }

    /// <summary>Silences every listener of the bus.</summary>
    public void StopControlImmediately() => EventBus.ClearListeners();

    /// <summary>
    /// Jump events look only at jumpCommand, so the inverse jump is reached by this swap, and a
    /// second call undoes it. A jump already under way keeps the command it began with.
    /// </summary>
    public void SwapCommands() => (jumpCommand, inverseJumpCommand) = (inverseJumpCommand, jumpCommand);

    protected override void MechanicStarted()
    {
        var corner = LevelView.TopRight;
        // Each command takes a copy of its configuration, so the bounds must be set before the
        // commands are built below. With the corner at (9, 5), sideways steps are bounded by -9
        // and 9 and vertical ones by -5 and 5, which takes the origin as the middle of the view.
        leftMovementCommandConfiguration.Constraint =
            rightMovementCommandConfiguration.Constraint = new(-corner.X, corner.X);
        upMovementCommandConfiguration.Constraint =
            downMovementCommandConfiguration.Constraint = new(-corner.Y, corner.Y);
        Log.Info(FormattableString.Invariant($"Screen: ({corner.X:F1}, {corner.Y:F1}, {corner.Z:F1})"));

        UpdateBasicConfigurations();
        UpdateSpecialConfiguration();
        inverseJumpCommand = new JumpCommand(inverseJumpCommandConfiguration);
        movableRigidbody2dOrder = new(new MovableRigidbody2D(movableView));
        StartControlOnce();
    }

    /// <summary>
    /// Only new events are shut out: a jump that is already in the air goes on until it lands.
    /// </summary>
    protected override void MechanicSucceded() => StopControl();

    protected override void MechanicDestroyed()
    {
        StopCommand(lastCommand);
        // The bus outlives the level, so a subscription left on it would go on calling this
        // mechanic.
        StopControlImmediately();
    }

    private static bool IsOrderValid(Order<IMovable> order) => order.State != Order<IMovable>.OrderState.Running;

    private static void StopCommand(TimedSequence? command) => command?.Stop();

    private void UpdateBasicConfigurations()
    {
        leftCommand = new MovementCommand(leftMovementCommandConfiguration);
        upCommand = new MovementCommand(upMovementCommandConfiguration);
        rightCommand = new MovementCommand(rightMovementCommandConfiguration);
        downCommand = new MovementCommand(downMovementCommandConfiguration);
    }

    private void UpdateSpecialConfiguration() => jumpCommand = new JumpCommand(jumpCommandConfiguration);

    private void OnCommandTriggered(CommandEvent commandEvent)
    {
        Log.Info("Event Received");
        var command = commandEvent.CommandType switch
        {
            CommandType.Right => rightCommand,
            CommandType.Down => downCommand,
            CommandType.Left => leftCommand,
            CommandType.Up => upCommand,
            CommandType.Jump => jumpCommand,
            _ => throw new ArgumentOutOfRangeException(nameof(commandEvent)),
        };

        // Before the mechanic has started there are no commands, and the event is dropped.
        if (command is not null && movableRigidbody2dOrder is { } order && IsOrderValid(order))
        {
            StopCommand(lastCommand);
            lastCommand = StartSequence(command.Execute(order));
        }
    }
}
