using static Quillmere.Content.Instrument;

namespace Quillmere.Content;

/// <summary>
/// The music: sixteen strolling bars for marimba, keys and bass, with a bell and a shaker joining in the second half.
/// </summary>
internal static class MusicScore
{
    public const float Seconds = Bars * 4 * Beat;

    private const int Bars = 16;
    private const float Beat = 60f / 96;

    // Where in its beat the second quaver falls; past the middle, it lilts.
    private const float Swing = 0.6f;

    // A quaver a word: "." is a rest, and "-" lets the note before it ring on.
    private const string Melody = """
        E5 .  G5 .  E5 D5 C5 .     A4 .  C5 D5 E5 -  .  .     F5 .  A5 .  F5 E5 D5 C5    D5 -  .  B4 G4 -  .  .
        E5 .  G5 .  C6 -  G5 E5    G5 -  E5 .  B4 -  .  .     A4 C5 F5 .  D5 .  B4 D5    C5 -  .  .  .  .  C5 E5
        A5 -  .  G5 F5 .  C5 .     G5 -  .  F5 D5 .  B4 .     E5 .  G5 .  B5 -  A5 G5    A5 -  E5 .  C5 -  .  .
        D5 .  F5 .  A5 -  G5 F5    E5 .  G5 .  E5 .  C5 .     D5 E5 F5 .  A4 .  C5 .     B4 -  D5 -  .  .  G4 .
        """;

    // Two chords a bar.
    private const string Harmony = """
        C  C     Am Am    F  F     G  G
        C  C     Em Em    F  G     C  C
        F  F     G  G     Em Em    Am Am
        Dm Dm    C  Am    Dm Dm    G  G
        """;

    public static float[] Render()
    {
        var track = new Track(Seconds, isLoop: true);
        PlayMelody(track);
        PlayChords(track);
        track.Room(0.22f);

        // These two stay dry: echoes would muddy the one and blur the other.
        PlayBass(track);
        PlayShaker(track);
        return track.Master(peak: 0.32f);
    }

    private static void PlayMelody(Track track)
    {
        var quavers = Words(Melody);
        foreach (var (index, note) in quavers.Index().Where(quaver => quaver.Item is not ("." or "-")))
        {
            var (at, rings) = (TimeOfQuaver(index), quavers.ElementAtOrDefault(index + 1) == "-");
            track.Note(Marimba, note, rings ? 1.5f : 0.8f, at, gain: index % 2 == 0 ? 1 : 0.72f);
            if (rings && at >= Seconds / 2)
            {
                track.Note(Bell, $"{note[..^1]}6", 1.5f, at, gain: 0.13f);
            }
        }
    }

    private static void PlayChords(Track track)
    {
        foreach (var (index, name) in Words(Harmony).Index())
        {
            track.Notes(Keys, Chord(name).Voicing, gap: 0.014f, 0.9f, at: (2 * index + 1) * Beat, gain: 0.2f);
        }
    }

    private static void PlayBass(Track track)
    {
        var chords = Words(Harmony);
        foreach (var (index, name) in chords.Index())
        {
            var isHeld = index % 2 == 1 && chords[index - 1] == name;
            track.Note(Bass, isHeld ? Chord(name).Fifth : Chord(name).Root, 1.2f, at: 2 * index * Beat, gain: 0.55f);
        }
    }

    private static void PlayShaker(Track track)
    {
        for (var quaver = Bars * 4; quaver < Bars * 8 - 4; quaver++)
        {
            track.Breath(3800, 3400, 0.06f, TimeOfQuaver(quaver), gain: quaver % 2 == 0 ? 0.1f : 0.18f, rise: 0.3f);
        }
    }

    private static (string Root, string Fifth, string Voicing) Chord(string name) => name switch
    {
        "C" => ("C3", "G2", "G3 C4 E4"),
        "Dm" => ("D3", "A2", "A3 D4 F4"),
        "Em" => ("E3", "B2", "G3 B3 E4"),
        "F" => ("F2", "C3", "A3 C4 F4"),
        "G" => ("G2", "D3", "G3 B3 D4"),
        "Am" => ("A2", "E3", "A3 C4 E4"),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    private static float TimeOfQuaver(int index) => (index / 2 + index % 2 * Swing) * Beat;

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
