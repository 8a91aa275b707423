namespace Quillmere.Content;

/// <summary>Turns note names such as "A4" or "F#5" into frequencies.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    public static float Of(string note)
    {
        var semitone = 12 * (note[^1] - '0') + Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
