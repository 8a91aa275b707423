namespace Quillmere.Engine;

/// <summary>How a particle effect looks and moves, in world units, seconds and degrees.</summary>
public sealed record ParticleSettings
{
    /// <summary>How many particles come at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles come in each second of a round.</summary>
    public float Rate { get; init; }

    /// <summary>How long a round lasts.</summary>
    public float Duration { get; init; } = 1;

    public Between Lifetime { get; init; } = 1;

    /// <summary>The size of the rectangle around the emitter in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The whole angle of the fan, around straight up, in which particles fly.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Spaces a burst regularly over the fan, as for a ring.</summary>
    public bool IsEvenlySpread { get; init; }

    public Between Speed { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The length of a particle's longer side.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>A factor on the size for each age from 0 to 1.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>How often in a second a particle turns over, as confetti does.</summary>
    public Between Flutter { get; init; }

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Each particle shows one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [Dot];

    private static Sprite Dot { get; } = Sprite.Disc(32);
}
