namespace Quillmere.Engine;

/// <summary>
/// Starts, finds and kills the run's tweens. A key is a tween's target or its id. A shortcut for a new property is one
/// call: <c>Tweens.To(source, () => source.Volume, value => source.Volume = value, volume, duration)</c>.
/// </summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>How many tweens are alive. A sequence counts as one.</summary>
    public static int Count => All.Count(tween => IsListed(tween) && !tween.IsOrphaned);

    private static List<Tween> All => Run.State<List<Tween>>();

    public static ValueTween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, () => new(get(), 0, 0, 0), value => set(value.X), new(end, 0, 0, 0), duration);

    public static ValueTween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static ValueTween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static ValueTween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(target, () => ValueTween.Pack(get()), v => set(new(v.X, v.Y, v.Z, v.W)), ValueTween.Pack(end), duration);

    /// <summary>Runs a number from one value to another and reports it on every update.</summary>
    public static ValueTween Value(object? target, float from, float to, float duration, Action<float> report) =>
        To(target, () => from, report, to, duration);

    /// <summary>Calls back after a delay, unless the target, if there is one, has been destroyed by then.</summary>
    public static Tween DelayedCall(float seconds, Action callback, object? target = null) =>
        new ProgressTween(target, seconds).OnComplete(callback);

    public static TweenSequence Sequence(object? id = null) => new TweenSequence().SetId(id);

    /// <summary>Kills every tween with that target or id, and tells how many there were.</summary>
    public static int Kill(object? key, bool complete = false)
    {
        var found = All.FindAll(tween => HasKey(tween, key));
        found.ForEach(tween => tween.Kill(complete));
        return found.Count;
    }

    /// <summary>Whether a tween with that target or id is playing or waiting out its delay.</summary>
    public static bool IsTweening(object? key) => All.Exists(tween => tween.IsPlaying && HasKey(tween, key));

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Update()
    {
        // Tweens that callbacks start during this pass begin with the next.
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (IsListed(all[i]))
            {
                all[i].Update();
            }
        }

        all.RemoveAll(static tween => !IsListed(tween));
    }

    private static bool IsListed(Tween tween) => tween is { IsAlive: true, IsNested: false };

    private static bool HasKey(Tween tween, object? key) =>
        key is not null && IsListed(tween) && (key.Equals(tween.Target) || key.Equals(tween.Id));
}
