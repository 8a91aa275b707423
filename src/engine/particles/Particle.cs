/*
 * Draws a particle's random traits once, at construction, then moves it with Advance and paints it
 * with Draw. Position, velocity and age change in place, so Advance must run on the stored struct,
 * not a copy.
 */
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>One particle in flight.</summary>
internal struct Particle(ParticleSettings settings, Sprite? shown, Vector2 position, Vector2 velocity)
{
    private readonly Sprite sprite = shown ?? settings.Sprites[Rng.Range(0, settings.Sprites.Count)];
    private readonly Color color = settings.Colors[Rng.Range(0, settings.Colors.Count)];
    private readonly float lifetime = settings.Lifetime.Pick();
    private readonly float size = settings.Size.Pick();
    private readonly float angle = settings.Angle.Pick();
    private readonly float spin = settings.Spin.Pick();
    private readonly float flutter = settings.Flutter.Pick();
    private float age;

    public readonly bool IsOver => age >= lifetime;

    public void Advance(float seconds)
    {
        age += seconds;
        // Exponential decay makes drag independent of the step length: two half steps shrink
        // velocity as much as one whole.
        velocity = (velocity - Vector2.UnitY * settings.Gravity * seconds) * MathF.Exp(-settings.Drag * seconds);
        position += velocity * seconds;
    }

    public readonly void Draw(SKCanvas canvas)
    {
        var life = age / lifetime;
        var extent = sprite.Bounds.Size;
        // Fits the longer side to the size: a 64 by 32 sprite at size 2 is drawn 2 by 1.
        var scale = size * (settings.SizeOverLife?.Invoke(life) ?? 1) / Math.Max(extent.X, extent.Y);
        var opacity = 1 - Maths.InverseLerp(1 - settings.Fade, 1, life);

        canvas.Save();
        canvas.Translate(position);
        canvas.RotateDegrees(angle + spin * age);
        // The cosine swings the height between 1 and -1, so the sprite seems to flip over; flutter
        // 1 mirrors it after one second.
        canvas.Scale(scale, scale * float.CosPi(flutter * age));
        sprite.Draw(canvas, Rect.FromCenter(default, extent), color with { A = color.A * opacity }, isMoving: true);
        canvas.Restore();
    }
}
