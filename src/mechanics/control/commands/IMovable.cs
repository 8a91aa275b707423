namespace LevelAssets.Mechanics.Common.Commands.Scripts.Movement.Interface;

/// <summary>An actor that commands can send from place to place.</summary>
public interface IMovable
{
    Vector3 Position { get; }

    void Move(Vector3 position);

    void Stop();
}
