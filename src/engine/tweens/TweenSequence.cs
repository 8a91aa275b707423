namespace Quillmere.Engine;

/// <summary>
/// Plays tweens and callbacks on one timeline; start one with <see cref="Tweens.Sequence"/>. Its members belong to it
/// and are killed only with it. A member whose target is destroyed drops out, and when the last such target has gone
/// the sequence ends silently too.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lead;
    private float lastStart;
    private double cursor = double.NegativeInfinity;

    internal TweenSequence() : base(null, 0) => Ease = Ease.Linear;

    // The delay is an interval at the start of the timeline, so it is eased and looped with the rest.
    internal override float Delay
    {
        get => 0;
        set
        {
            Duration += value - lead;
            lead = value;
        }
    }

    internal override bool IsOrphaned
    {
        get
        {
            var (hasOrphan, hasSurvivor) = (false, false);
            foreach (var (_, tween) in members)
            {
                var isOrphan = tween.IsOrphaned;
                hasOrphan |= isOrphan;
                hasSurvivor |= !isOrphan && (tween is TweenSequence || tween.Target is IDestroyable);
            }

            return base.IsOrphaned || (hasOrphan && !hasSurvivor);
        }
    }

    private float End => Duration - lead;

    /// <summary>Adds a tween after everything that is already there.</summary>
    public TweenSequence Append(Tween tween) => Insert(End, tween);

    /// <summary>Adds a tween that starts when the one added before it does, plus its own delay.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        if (tween.Loops < 0 || tween.IsSpeedBased || tween.IsNested)
        {
            throw new ArgumentException("A sequence takes only tweens of a known length that are in no other.");
        }

        tween.IsNested = true;
        lastStart = time + tween.Delay;
        members.Insert(members.FindLastIndex(member => member.Start <= lastStart) + 1, (lastStart, tween));
        Duration = Math.Max(Duration, lead + lastStart + (float)tween.FullDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds) => Append(new ProgressTween(null, seconds));

    public TweenSequence AppendCallback(Action callback) => InsertCallback(End, callback);

    internal TweenSequence InsertCallback(float time, Action callback) => Insert(time, Tweens.DelayedCall(0, callback));

    private protected override void Apply(float progress, int laps)
    {
        var time = progress >= 1 ? double.PositiveInfinity : Math.Max(0, progress) * Duration - lead;
        if (time < cursor)
        {
            MoveBack(time);
            return;
        }

        cursor = time;
        for (var i = 0; i < members.Count && members[i].Start <= cursor && IsAlive; i++)
        {
            if (members[i] is (var start, { IsComplete: false } tween))
            {
                tween.MoveTo(cursor - start);
            }
        }
    }

    private protected override void Reset() => MoveBack(double.NegativeInfinity);

    // Last member first, so that of several on one value the earliest has the last word.
    private void MoveBack(double time)
    {
        cursor = time;
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (start, tween) = members[i];
            if (tween.IsUnderWay && time < start + tween.FullDuration - Clock.Tolerance)
            {
                tween.MoveTo(time - start);
            }
        }
    }
}
