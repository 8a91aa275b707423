namespace Quillmere.Content;

// Hints are sold in the order in which the template adds them: first the nudge, last the giveaway.
public sealed partial class Stage
{
    private readonly List<TextHint> bubbles = [];

    private SceneObject HintCanvas => field ??= AddCanvas("Hints", SceneObject, order: 20).SceneObject;

    /// <summary>A hint that is a line of text over the top of the panel, in place of the hint before it.</summary>
    public TextHint TextHint(string text)
    {
        var bubble = HintCanvas.AddBox("Text Hint", Palette.White, shadow: 12).Sized(940, 160).At(Anchor.Top, 0, -50);
        bubble.RaycastTarget = false;
        var hint = bubble.SceneObject.Add(new TextHint
        {
            leftImage = bubble.SceneObject.AddIcon(Icons.Bulb, 110).At(Anchor.Left, 76),
            hintText = bubble.SceneObject.AddLabel(text, TextStyles.Caption with { Size = 44, IsBalanced = true })
                .Inset(140, 12, 30, 12),
        });

        var earlier = bubbles.ToList();
        bubbles.Add(hint);
        hint.OnHintAppeared.Wire(() =>
        {
            earlier.ForEach(other => other.SetActive(false));
            Play(Sounds.Sparkle);
        });
        return hint;
    }

    /// <summary>A text, and a pulsing ring around each of some objects.</summary>
    public MultipleHint RingHint(string text, params string[] around) => Together(text, All(around).Select(AddRing));

    /// <summary>A text, and a line of arrows that flows from one object to another.</summary>
    public MultipleHint ArrowHint(string text, string from, string to)
    {
        var (start, end) = (CenterMark(this[from]), CenterMark(this[to]));
        var line = SceneObject.AddChild("Arrow Hint");
        var bend = new Vector2(0, Math.Min(1, Math.Abs(start.Position.X - end.Position.X) / 5));
        var middle = (start.Position2D + end.Position2D) / 2 + bend;
        var hint = Flow(line, new() { Points = [start.Position2D, middle, end.Position2D] });
        (hint.startPoint, hint.startPointAnchor) = (line.AddChild("Start").Transform, start);
        (hint.endPoint, hint.endPointAnchor) = (line.AddChild("End").Transform, end);
        return Together(text, [hint]);

        static Transform CenterMark(SceneObject thing) => thing.AddChild("Center").MovedTo(thing.Center).Transform;
    }

    /// <summary>A text, and a line of arrows that flows along each of some guides.</summary>
    public MultipleHint PathHint(string text, params string[] guides) => Together(text, All(guides)
        .Select(guide => Flow(guide.AddChild("Path Hint"), Spline.Along(guide.Guide))));

    /// <summary>A text, and something that the level does when the hint is bought.</summary>
    public MultipleHint ActionHint(string text, Action action)
    {
        var hint = SceneObject.AddChild("Action Hint").Add<DefaultHint>();
        hint.OnHintAppeared.Wire(action);
        return Together(text, [hint]);
    }

    private static SplineHint Flow(SceneObject holder, Spline spline) => holder.Add(new SplineHint
    {
        splineComputer = holder.Add(spline),
        pathGenerator = holder.Add(new SplineRenderer
        {
            Tile = Art.Sprite("art/marks.svg#chevron"),
            Width = 0.56f,
            TileLength = 0.56f,
            SortingLayer = SortingLayers.Effects,
        }),
        animateSpeed = 2,
    });

    private static SpriteHint AddRing(SceneObject around)
    {
        var ring = around.AddChild("Ring Hint").MovedTo(around.Center).Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("art/marks.svg#ring"),
            Border = new(74),
            Size = Vector2.Max(around.Area.Size + new Vector2(0.4f), new(1.6f)),
            SortingLayer = SortingLayers.Effects,
        });
        return ring.SceneObject.Add(new SpriteHint { spriteHintRenderer = ring, animateScale = true });
    }

    private MultipleHint Together(string text, IEnumerable<HintBase> marks) =>
        HintCanvas.AddRect("Hint").Add(new MultipleHint { hints = [TextHint(text), .. marks] });
}
