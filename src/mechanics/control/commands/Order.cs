namespace LevelAssets.Mechanics.Common.Commands.Scripts;

/// <summary>An actor, and whether it is busy with a command.</summary>
public sealed class Order<T>(T actor)
{
    public enum OrderState
    {
        Idle,
        Running,
    }

    public T Actor => actor;
    public OrderState State { get; set; }
}
