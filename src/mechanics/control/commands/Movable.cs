using LevelAssets.Mechanics.Common.Commands.Scripts.Movement.Interface;

namespace LevelAssets.Mechanics.Common.Commands.Scripts.Movement;

/// <summary>Makes an actor of something that knows nothing of commands.</summary>
public abstract class Movable<T>(T instance) : IMovable
{
    public T Instance => instance;
    public abstract Vector3 Position { get; }

    public abstract void Move(Vector3 position);

    public abstract void Stop();
}
