namespace Quillmere.Content;

/// <summary>Eases a sound out of silence and back into it, so that neither end clicks.</summary>
internal static class Envelope
{
    public static void Shape(Span<float> samples, float attack, float release)
    {
        var (rise, fall) = (Track.SamplesIn(attack), Track.SamplesIn(release));
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= Swell((float)i / rise);
        }

        for (var i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= Swell((float)i / fall);
        }
    }

    private static float Swell(float t) => t * t * (3 - 2 * t);
}
