using TavoGames.Quillmere.Mechanics.ConnectPairs;
using TavoGames.Quillmere.Mechanics.ConnectPairs.View;

namespace Quillmere.Content;

/// <summary>Builds two columns of things to join with lines, which may be drawn from either side.</summary>
public static class PairKit
{
    // Rows lie close together, but sideways there is room for a line that stops short.
    private static readonly Vector2 Leeway = new(1.2f, 0.2f);

    /// <summary>
    /// Lines run from pivot to pivot, between the backdrop and everything else. Any other collider near an item would
    /// be in its way.
    /// </summary>
    public static ConnectPairsMechanic ConnectPairs(this Stage stage, params (string Left, string Right)[] pairs)
    {
        stage["backdrop"].Require<SpriteRenderer>().SortingOrder = -2;
        foreach (var (left, right) in pairs)
        {
            AddItem(stage[left], ConnectingPairElementSide.Left, id: left);
            AddItem(stage[right], ConnectingPairElementSide.Right, id: left);
        }

        var mechanic = stage.Picture.Add(new ConnectPairsMechanic
        {
            colorizeSuccessMatches = true,
            wrongColor = Palette.Coral,
            rightColor = Palette.Mint,
        });
        stage.OnStart(mechanic.StartMechanic);
        return mechanic;
    }

    /// <summary>
    /// Keeps a live set of the lines that fingers have drawn between the two sides, so that a level can tell which
    /// wrong pairs were made. It follows the lines as the mechanic does: picking an item up takes its line away.
    /// </summary>
    public static HashSet<(string Left, string Right)> TrackLines(
        this Stage stage, IReadOnlyCollection<string> left, IReadOnlyCollection<string> right)
    {
        HashSet<(string Left, string Right)> lines = [];
        foreach (var from in stage.All([.. left, .. right]))
        {
            from.Touchable().OnSelectUp.Wire(finger =>
            {
                lines.RemoveWhere(line => line.Left == from.Name || line.Right == from.Name);
                var onto = stage.All(left.Contains(from.Name) ? right : left)
                    .Find(other => other.Area.Contains(finger.WorldPosition));
                if (onto is not null)
                {
                    lines.RemoveWhere(line => line.Left == onto.Name || line.Right == onto.Name);
                    lines.Add(left.Contains(from.Name) ? (from.Name, onto.Name) : (onto.Name, from.Name));
                }
            });
        }

        return lines;
    }

    private static void AddItem(SceneObject thing, ConnectingPairElementSide side, string id)
    {
        var box = thing.Require<DrawnPart>().Part.Bounds;
        thing.Add(new BoxCollider { Offset = box.Center, Size = box.Size + Leeway });
        thing.Add(
            new DragConnectingPairElementFactory { side = side, id = id, drawViewPrefab = new("Line", BuildLine) });
        thing.OnTap(sound: Sounds.Pickup).Touchable().OnSelectUp.Wire(() => Stage.Of(thing).Play(Sounds.Drop));
    }

    private static void BuildLine(SceneObject line)
    {
        line.Add(new LineRenderer
        {
            Width = 0.14f,
            Color = Palette.Sun,
            OutlineWidth = 0.06f,
            OutlineColor = Palette.Ink,
            SortingOrder = -1,
        });
        line.Add<DrawLineView>();
    }
}
