namespace Quillmere.Engine;

/// <summary>Two ends between which each particle draws its own value. A single number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
