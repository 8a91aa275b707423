/*
 * Describes each effect as a short score and wraps it in a named clip. The three lists hold the
 * sounds of the interface, of rewards and of things in the levels, and All joins them for Sounds,
 * which looks clips up by name. Every entry goes through Effect, which gives the score a Track to
 * play on and masters the result. Within a score, the calls on the track layer voices over each
 * other, each placed by its own start time and not by its place in the chain.
 */
using static Quillmere.Content.Instrument;
using static TavoGames.SoundSystem.SoundType;

namespace Quillmere.Content;

/// <summary>The scores of the effects. Like the music they are in C major, so that the two never quarrel.</summary>
internal static class EffectScores
{
    /// <summary>
    /// Sounds turns this list into a dictionary keyed by clip name, so a name used twice, even in
    /// different lists, throws when Sounds is first touched.
    /// </summary>
    public static IEnumerable<AudioClip> All() => [.. Interface(), .. Rewards(), .. Things()];

    /// <summary>
    /// Opposites mirror each other: enabled plays C5 G5 and disabled G5 C5, and a popup's bubble
    /// glides up an octave to appear and down again to disappear. Notes splits its text at every
    /// single space, so a doubled space would yield an empty note, on which Pitch.Of throws.
    /// </summary>
    private static IEnumerable<AudioClip> Interface() =>
    [
        Effect(Common.ButtonDown, 0.07f, peak: 0.22f, track => track.Glide(Wood, "A4", "G4", 0.07f)),
        Effect(Common.ButtonUp, 0.06f, peak: 0.14f, track => track.Note(Wood, "C5", 0.06f)),
        Effect(Common.ButtonTap, 0.16f, peak: 0.36f, track => track
            .Glide(Bubble, "C5", "G5", 0.06f, gain: 0.6f)
            .Note(Marimba, "G5", 0.14f, at: 0.02f)),
        Effect(Common.ButtonInactive, 0.22f, peak: 0.35f, track => track.Notes(Keys, "A3 A3", 0.1f, 0.11f)),
        Effect(Common.ButtonEnabled, 0.3f, peak: 0.36f, track => track.Notes(Marimba, "C5 G5", 0.07f, 0.22f)),
        Effect(Common.ButtonDisabled, 0.3f, peak: 0.32f, track => track.Notes(Marimba, "G5 C5", 0.07f, 0.22f)),
        Effect(Common.ButtonTick, 0.04f, peak: 0.2f, track => track.Note(Wood, "C6", 0.04f)),
        Effect(Common.PopupAppear, 0.4f, peak: 0.35f, track => track
            .Glide(Bubble, "C4", "C5", 0.14f)
            .Notes(Marimba, "E5 G5", 0.06f, 0.25f, at: 0.08f, gain: 0.6f)),
        Effect(Common.PopupDisappear, 0.24f, peak: 0.28f, track => track
            .Note(Marimba, "E5", 0.15f, gain: 0.5f)
            .Glide(Bubble, "C5", "C4", 0.18f, at: 0.04f)),
        Effect(Common.Swoosh, 0.32f, peak: 0.25f, track => track.Breath(350, 1600, 0.32f, rise: 0.5f)),
    ];

    /// <summary>
    /// Room echoes only what was played before it, so it comes last. Its latest echo starts at
    /// 0.367 seconds, so a shorter effect can't use it. In RightAnswer the marimba notes start at
    /// 0, 0.09 and 0.18, and the bell and keys land at 0.27, where a fourth note would fall.
    /// </summary>
    private static IEnumerable<AudioClip> Rewards() =>
    [
        Effect(Sounds.RightAnswer, 1.4f, peak: 0.55f, track => track
            .Notes(Marimba, "C5 E5 G5", 0.09f, 0.4f)
            .Notes(Bell, "C6 E6", 0.01f, 1, at: 0.27f, gain: 0.6f)
            .Notes(Keys, "C4 G4 E5", 0.01f, 0.9f, at: 0.27f, gain: 0.35f)
            .Room(0.2f)),
        Effect(Sounds.WrongAnswer, 0.55f, peak: 0.4f, track => track
            .Note(Keys, "E4", 0.2f)
            .Glide(Keys, "C4", "A3", 0.38f, at: 0.16f)),
        Effect(Common.Confetti, 1.1f, peak: 0.42f, track => track
            .Glide(Bubble, "G3", "G5", 0.08f)
            .Breath(2600, 1200, 0.4f, gain: 0.5f)
            .Notes(Bell, "G6 E6 C7 A6 D6 G6 E6 C6", 0.065f, 0.35f, at: 0.08f, gain: 0.25f)
            .Room(0.2f)),
        Effect(Common.TavoSpawn, 0.12f, peak: 0.22f, track => track.Glide(Bubble, "G5", "D6", 0.12f)),
        Effect(Common.TavoReach, 0.32f, peak: 0.24f, track => track.Notes(Bell, "C6 G6", 0.05f, 0.26f)),
        Effect(Common.Unlock, 1.2f, peak: 0.48f, track => track
            .Notes(Wood, "G4 C5", 0.08f, 0.06f)
            .Notes(Bell, "G5 C6 D6 G6", 0.08f, 0.65f, at: 0.2f, gain: 0.6f)
            .Room(0.2f)),
        Effect(Sounds.Sparkle, 0.8f, peak: 0.3f, track => track
            .Notes(Bell, "C6 E6 G6 A6 C7", 0.05f, 0.35f)
            .Room(0.3f)),
    ];

    /// <summary>
    /// Most of these layer bursts of noise, where rise sets how much of a burst is spent swelling.
    /// Slice swells for 0.6 of 0.14 seconds, about 0.084, and its bell follows at 0.1. Rustle's
    /// three breaths overlap slightly, starting at 0, 0.12 and 0.27 and ending at 0.14, 0.28 and
    /// 0.49, just inside its 0.5 seconds.
    /// </summary>
    private static IEnumerable<AudioClip> Things() =>
    [
        Effect(Sounds.Pop, 0.09f, peak: 0.45f, track => track
            .Glide(Bubble, "E4", "C6", 0.08f)
            .Breath(1500, 900, 0.025f, gain: 0.6f)),
        Effect(Sounds.Boing, 0.5f, peak: 0.42f, track => track.Glide(Spring, "E3", "G4", 0.5f)),
        Effect(Sounds.Thud, 0.24f, peak: 0.55f, track => track
            .Glide(Bass, "E3", "E2", 0.2f)
            .Breath(420, 160, 0.09f, gain: 2)),
        Effect(Sounds.Splash, 0.65f, peak: 0.42f, track => track
            .Glide(Bubble, "C4", "A4", 0.1f, gain: 0.5f)
            .Breath(2200, 600, 0.55f, at: 0.02f)
            .Glide(Bubble, "G5", "D6", 0.06f, at: 0.2f, gain: 0.25f)
            .Glide(Bubble, "D5", "A5", 0.06f, at: 0.31f, gain: 0.22f)
            .Glide(Bubble, "A5", "E6", 0.06f, at: 0.43f, gain: 0.15f)),
        Effect(Sounds.Crack, 0.2f, peak: 0.42f, track => track
            .Breath(2600, 1800, 0.025f)
            .Breath(2000, 1200, 0.03f, at: 0.035f)
            .Breath(1500, 600, 0.1f, at: 0.08f, rise: 0.03f)
            .Notes(Wood, "A5 E5 G4", 0.04f, 0.06f, gain: 0.4f)),
        Effect(Sounds.Slice, 0.3f, peak: 0.32f, track => track
            .Breath(1200, 3400, 0.14f, rise: 0.6f)
            .Note(Bell, "G6", 0.18f, at: 0.1f, gain: 0.25f)),
        Effect(Sounds.Pickup, 0.11f, peak: 0.28f, track => track.Glide(Bubble, "G4", "E5", 0.11f)),
        Effect(Sounds.Drop, 0.16f, peak: 0.32f, track => track
            .Glide(Bubble, "C5", "E4", 0.1f)
            .Note(Wood, "C4", 0.1f, at: 0.05f, gain: 0.7f)),
        Effect(Sounds.Whistle, 0.55f, peak: 0.26f, track => track
            .Glide(Flute, "G5", "E6", 0.16f)
            .Glide(Flute, "A5", "G6", 0.32f, at: 0.2f)),
        Effect(Sounds.Rustle, 0.5f, peak: 0.24f, track => track
            .Breath(1800, 2600, 0.14f, rise: 0.4f)
            .Breath(2400, 1500, 0.16f, at: 0.12f, gain: 0.8f, rise: 0.3f)
            .Breath(1600, 2200, 0.22f, at: 0.27f, gain: 0.6f, rise: 0.3f)),
    ];

    /// <summary>
    /// The score runs inside the callback, on a new Track each time, so listing the effects renders
    /// nothing and they share no state. Master fades out the last fifth and scales the loudest
    /// sample to peak, so gains only weigh voices against each other. What rings past the given
    /// seconds is cut off, and a voice that starts beyond them throws.
    /// </summary>
    private static AudioClip Effect(string name, float seconds, float peak, Func<Track, Track> score) =>
        new(name, seconds, () => score(new Track(seconds)).Master(peak));
}
