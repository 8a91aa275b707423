namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>Makes an item that draws a line of its own, starting where this factory stands.</summary>
public sealed class DragConnectingPairElementFactory : ConnectingPairElement.Factory
{
    public ConnectingPairElementSide side;
    public required Template<DrawLine.View> drawViewPrefab;

    public override ConnectingPairElementSide Side => side;

    public override ConnectingPairElement Create() =>
        new(ElementTransform, Side, Id, new DrawLine(drawViewPrefab.Instantiate(Transform.Parent), Transform.Position));
}
