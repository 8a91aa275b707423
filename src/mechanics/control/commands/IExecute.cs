namespace LevelAssets.Mechanics.Common.Commands.Scripts.Interface;

/// <summary>Something that is carried out on an order, as a timed sequence.</summary>
public interface IExecute<T>
{
    IEnumerable<Wait> Execute(Order<T> order);
}
