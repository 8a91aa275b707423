namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>Makes an item of the right side that only receives lines.</summary>
public sealed class DropConnectingPairElementFactory : ConnectingPairElement.Factory
{
    public override ConnectingPairElementSide Side => ConnectingPairElementSide.Right;

    public override ConnectingPairElement Create() => new(ElementTransform, Side, Id, new DrawNothing());
}
