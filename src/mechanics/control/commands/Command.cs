using LevelAssets.Mechanics.Common.Commands.Scripts.Interface;

namespace LevelAssets.Mechanics.Common.Commands.Scripts.Abstract;

/// <summary>One thing that an actor can be told to do. It keeps the order running until it is done.</summary>
public abstract class Command<T> : IExecute<T>
{
    public abstract IEnumerable<Wait> Execute(Order<T> order);
}
