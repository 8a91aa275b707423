/*
 * Keeps a list of particles and feeds it in rounds. Play, or the first frame if no round has begun
 * by then, calls BeginRound, which resets the round's state. Each update then advances the
 * particles, drops those that are over and lets Emit launch new ones, until the round's duration
 * has passed. A looping system goes on into another round.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Emits, moves and draws the particles of one effect. It plays by itself in its first frame.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private bool hasStarted;
    private bool isBurstDue;
    private float roundTime;
    /// <summary>
    /// The part of a particle that the rate has earned but not yet launched; it carries over to the
    /// next frame.
    /// </summary>
    private float owed;

    public ParticleSystem() => SortingLayer = SortingLayers.Effects;

    public ParticleSettings Settings { get; set; } = new();

    /// <summary>When set, new particles show this in place of the settings' sprites.</summary>
    public Sprite? Sprite { get; set; }

    public bool Loop { get; set; }

    /// <summary>Destroys the object once this system and those below it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    internal bool IsEmitting { get; private set; }
    public int ParticleCount => particles.Count;
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Starts a round of this system and of those below it.</summary>
    public void Play() => SceneObject.GetAllInChildren<ParticleSystem>().ForEach(system => system.BeginRound());

    protected internal override void Draw(SKCanvas canvas)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Draw(canvas);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!hasStarted)
        {
            BeginRound();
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

        // Without hasStarted, an object that has yet to play would count as done and be destroyed.
        if (DestroyWhenDone && hasStarted && !IsAnyPlaying(Transform))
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

    private void BeginRound()
    {
        hasStarted = IsEmitting = isBurstDue = true;
        (roundTime, owed) = (0, 0);
    }

    private void Emit(float seconds)
    {
        for (var i = 0; isBurstDue && i < Settings.Burst; i++)
        {
            // Half a step in from each end, so that a full circle has no doubled place: a burst of
            // 4 over 360 degrees flies at -45, 45, 135 and 225.
            Launch(Settings.IsEvenlySpread ? (i + 0.5f) / Settings.Burst : Rng.Value);
        }

        // Only time within the round earns particles. At a rate of 10, a frame of 0.25 seconds
        // brings owed from 0 to 2.5: two launch and 0.5 stays.
        for (owed += Settings.Rate * Math.Min(seconds, Settings.Duration - roundTime); owed >= 1; owed--)
        {
            Launch(Rng.Value);
        }

        roundTime += seconds;
        // The end of a round makes a burst due again, which the next Emit launches if the system
        // loops.
        isBurstDue = roundTime >= Settings.Duration;
        if (isBurstDue)
        {
            (IsEmitting, roundTime) = (Loop, 0);
        }
    }

    private void Launch(float placeInFan)
    {
        var start = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Settings.Area;
        var velocity = Maths.Direction(90 + (placeInFan - 0.5f) * Settings.Spread) * Settings.Speed.Pick();
        particles.Add(new(Settings, Sprite, start, velocity));
    }
}
