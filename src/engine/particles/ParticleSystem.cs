using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Emits, moves and draws the particles of one effect. It emits from the first update after it is played.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private bool hasBeenTold;
    private bool isBurstDue;
    private float roundTime;
    private float owed;

    public ParticleSystem() => SortingLayer = SortingLayers.Effects;

    public ParticleSettings Settings { get; set; } = new();

    /// <summary>When set, new particles show this in place of the settings' sprites.</summary>
    public Sprite? Sprite { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether it plays in its first frame, if nobody has played or stopped it by then.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Leaves the particles behind when the object moves; otherwise they move and scale with it.</summary>
    public bool UseWorldSpace { get; init; }

    /// <summary>Destroys the object once this system and those below it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsEmitting { get; private set; }
    public int ParticleCount => particles.Count;
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    protected internal override Matrix3x2 LocalToWorld => UseWorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;

    /// <summary>Starts a round of this system and of those below it.</summary>
    public void Play() => SceneObject.GetAllInChildren<ParticleSystem>().ForEach(system => system.SetEmitting(true));

    /// <summary>Stops this system and those below it from emitting. What is in the air lives out its life.</summary>
    public void Stop() => SceneObject.GetAllInChildren<ParticleSystem>().ForEach(system => system.SetEmitting(false));

    protected internal override void Draw(SKCanvas canvas)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Draw(canvas);
        }
    }

    protected override void OnFirstFrame()
    {
        if (PlayOnStart && !hasBeenTold)
        {
            SetEmitting(true);
        }
    }

    protected override void OnUpdate()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Advance(Clock.DeltaTime);
        }

        particles.RemoveAll(static particle => particle.IsOver);
        if (IsEmitting)
        {
            Emit(Clock.DeltaTime);
        }

        if (DestroyWhenDone && hasBeenTold && !IsAnyPlaying(Transform))
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDisable() => particles.Clear();

    private static bool IsAnyPlaying(Transform holder)
    {
        var isPlaying = holder.SceneObject.Get<ParticleSystem>() is { IsActiveAndEnabled: true, IsPlaying: true };
        foreach (var child in holder.Children)
        {
            isPlaying |= IsAnyPlaying(child);
        }

        return isPlaying;
    }

    private void SetEmitting(bool isEmitting)
    {
        IsEmitting = isBurstDue = isEmitting;
        (hasBeenTold, roundTime, owed) = (true, 0, 0);
    }

    private void Emit(float seconds)
    {
        for (var i = 0; isBurstDue && i < Settings.Burst; i++)
        {
            Launch(Settings.IsEvenlySpread ? (i + 0.5f) / Settings.Burst : Rng.Value);
        }

        for (owed += Settings.Rate * Math.Min(seconds, Settings.Duration - roundTime); owed >= 1; owed--)
        {
            Launch(Rng.Value);
        }

        roundTime += seconds;
        isBurstDue = roundTime >= Settings.Duration;
        if (isBurstDue)
        {
            (IsEmitting, roundTime) = (Loop, 0);
        }
    }

    private void Launch(float placeInFan)
    {
        var space = UseWorldSpace ? Transform.LocalToWorld : Matrix3x2.Identity;
        var start = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Settings.Area;
        var velocity =
            Maths.Direction(Settings.Direction + (placeInFan - 0.5f) * Settings.Spread) * Settings.Speed.Pick();
        particles.Add(new(Settings, Sprite, Vector2.Transform(start, space), Vector2.TransformNormal(velocity, space)));
    }
}
