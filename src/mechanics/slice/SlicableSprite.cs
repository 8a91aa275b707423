namespace TavoGames.Quillmere.Mechanics.SliceMechanic;

/// <summary>
/// Judges the cuts through a destructible sprite. When one parts it, the pieces drift away from the pivot and show
/// their shares of the whole sprite, in whole percentages that add up to 100 at every moment, and it is a success if
/// any share that is shown is in the wanted range. A cut that parts nothing heals.
/// </summary>
public sealed class SlicableSprite : Component, ISplittable
{
    private const float CountingSeconds = 1;

    /// <summary>The two bounds of the wanted share, from 0 to 1, in either order.</summary>
    public Vector2 targetRange;

    public required Destructible destructibleSprite;

    /// <summary>Shows the share. It should be a child of the sprite.</summary>
    public required WorldText percentageText;

    public float splitDistance;
    public float splitDuration;

    private readonly List<SlicableSprite> offcuts = [];
    private Vector3 wholePosition;
    private int? shownShare;
    private bool sliced;
    private ValueTween? drift;
    private Vector2 driftEnd;

    // The pieces of one sprite share its events.
    public DesignerEvent OnSuccess { get; private init; } = new();
    public DesignerEvent OnFail { get; private init; } = new();

    /// <summary>
    /// Shares out a whole number among the pieces of one cut, in proportion to their percentages: 100 for a first cut,
    /// and for a piece that is cut again the share that it showed, so that all the labels still add up. Every piece
    /// gets at least one while there is enough to go round, for a piece that is seen should be labelled; the largest
    /// remainders get the rest.
    /// </summary>
    public static List<int> Shares(IReadOnlyList<float> percentages, int sum)
    {
        var scale = sum / Math.Max(float.Epsilon, percentages.Sum());
        percentages = percentages.Select(share => share * scale).ToList();
        var shares = percentages.Select(share => share > 0 ? Math.Max(1, (int)share) : 0).ToList();
        var byRemainder = Enumerable.Range(0, shares.Count).OrderByDescending(i => percentages[i] - shares[i]).ToList();
        for (var i = 0; shares.Sum() < sum; i = (i + 1) % byRemainder.Count)
        {
            shares[byRemainder[i]]++;
        }

        while (shares.Sum() > Math.Max(sum, shares.Count(share => share > 0)))
        {
            shares[shares.IndexOf(shares.Max())]--;
        }

        // With less to share than there are pieces, the smallest go unlabelled rather than the labels pass the sum.
        foreach (var i in Enumerable.Range(0, shares.Count).OrderBy(i => percentages[i]).ToList())
        {
            if (shares.Sum() > sum && shares[i] > 0)
            {
                shares[i]--;
            }
        }

        return shares;
    }

    private bool IsWanted(int share) => (share / 100f).Between(targetRange.X, targetRange.Y, inclusive: true);

    /// <summary>
    /// The labels of one cut on their way to its shares, which all count together. The largest share counts down
    /// from the sum of them and the others count up from nothing, so that at every moment they add up as they will.
    /// </summary>
    private static List<int> Counted(IReadOnlyList<int> shares, float progress)
    {
        var counted = shares.Select(share => (int)MathF.Round(share * progress)).ToList();
        var largest = Enumerable.Range(0, shares.Count).MaxBy(i => shares[i]);
        counted[largest] = shares.Sum() - counted.Sum() + counted[largest];
        return counted;
    }

    private void SetPercentageText(IReadOnlyList<int> shares, int index, Vector2 localPosition)
    {
        HidePercentage();
        shownShare = shares[index];
        if (shares[index] > 0)
        {
            percentageText.Transform.LocalPosition2D = localPosition;
            percentageText.Color = percentageText.Color with { A = 1 };
            Show(0);
            Tweens.Value(percentageText, 0, 1, CountingSeconds, Show);
        }

        void Show(float progress) => percentageText.Text = $"{Counted(shares, progress)[index]}%";
    }

    /// <summary>Takes away the pieces that were cut off, and puts the whole sprite back where it stood.</summary>
    public void MakeWhole()
    {
        if (sliced)
        {
            DestroyOffcuts();
            Tweens.Kill(this);
            HidePercentage();
            shownShare = null;
            Transform.LocalPosition = wholePosition;
            destructibleSprite.Rebuild();
            sliced = false;
        }
    }

    void ISplittable.CopyTo(Destructible piece)
    {
        var label = piece.SceneObject.AddChild(percentageText.SceneObject.Name);
        label.Transform.LocalPosition = percentageText.Transform.LocalPosition;
        label.Transform.LocalAngle = percentageText.Transform.LocalAngle;
        label.Transform.LocalScale = percentageText.Transform.LocalScale;
        offcuts.Add(piece.SceneObject.Add(new SlicableSprite
        {
            targetRange = targetRange,
            destructibleSprite = piece,
            percentageText = label.Add(new WorldText
            {
                Style = percentageText.Style,
                Color = percentageText.Color,
                Size = percentageText.Size,
                SortingLayer = percentageText.SortingLayer,
                SortingOrder = percentageText.SortingOrder,
            }),
            splitDistance = splitDistance,
            splitDuration = splitDuration,
            OnSuccess = OnSuccess,
            OnFail = OnFail,
        }));
    }

    protected override void OnWake()
    {
        destructibleSprite.SplitEnded += OnSplitEnded;
        destructibleSprite.Modified += OnModified;
        HidePercentage();
    }

    protected override void OnDestroy()
    {
        destructibleSprite.SplitEnded -= OnSplitEnded;
        destructibleSprite.Modified -= OnModified;
    }

    private void OnModified(Rect texels) => StartSequence(CR_FixUnsplit());

    private IEnumerable<Wait> CR_FixUnsplit()
    {
        yield return Wait.Frame;
        if (!sliced)
        {
            destructibleSprite.Rebuild();
        }
    }

    private void OnSplitEnded(IReadOnlyList<Destructible> pieces)
    {
        // One piece is no split: the cut stays unjudged and heals with the next frame.
        if (pieces.Count < 2)
        {
            return;
        }

        wholePosition = sliced ? wholePosition : Transform.LocalPosition;
        sliced = true;

        var judged = pieces.Select(piece => piece.SceneObject.Get<SlicableSprite>()).OfType<SlicableSprite>().ToList();
        var percentages = judged.ConvertAll(piece => piece.destructibleSprite.AlphaRatio * 100);
        var shares = Shares(percentages, shownShare ?? (int)MathF.Round(percentages.Sum()));

        // A piece cut while it drifts hands the rest of that drift on to each of its pieces, which drift on from here.
        var rest = drift is { IsPlaying: true } ? driftEnd - Transform.Position2D : Vector2.Zero;
        Tweens.Kill(this);
        foreach (var (index, piece) in judged.Index())
        {
            piece.DriftAndShowShare(shares, index, rest);
        }

        (shares.Exists(IsWanted) ? OnSuccess : OnFail).Invoke();
    }

    private void DriftAndShowShare(IReadOnlyList<int> shares, int index, Vector2 rest)
    {
        var body = SceneObject.Require<Body>();
        var center = body.WorldCenterOfMass;
        SetPercentageText(shares, index, Transform.ToLocal(center));
        var way = (center - body.Position).Normalized() * splitDistance + rest;
        driftEnd = Transform.Position2D + way;
        drift = Transform.TweenPosition(way, splitDuration)
            .SetRelative()
            .SetEase(Ease.OutQuad)
            .SetId(this);
    }

    private void HidePercentage()
    {
        Tweens.Kill(percentageText);
        percentageText.Color = percentageText.Color with { A = 0 };
    }

    private void DestroyOffcuts()
    {
        foreach (var offcut in offcuts)
        {
            offcut.DestroyOffcuts();
            offcut.SceneObject.Destroy();
        }

        offcuts.Clear();
    }
}
