/*
 * Supplies the run that the audio and button tests share and tells them what is playing. Start
 * fills the services scene, and Playing then queries whichever scene objects hold a running
 * source.
 */
using TavoGames.DataSystem;
using TavoGames.MusicSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Foundation;

/// <summary>A run with the audio services, the buttons' sounds, the music and a jingle.</summary>
internal static class AudioRun
{
    private static readonly AudioClip Silence = new("silence", 3, () => []);

    /// <summary>
    /// Evaluated on each enumeration, so a result kept in a variable would change as the run goes
    /// on. Names come in search order: a sound started after the music can be listed before it.
    /// </summary>
    public static IEnumerable<string> Playing =>
        Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.SceneObject.Name);

    /// <summary>
    /// The caller disposes the host. Sounds are found by SoundName, while Playing shows object
    /// names, so both are given the same text here.
    /// </summary>
    public static HeadlessHost Start() => FoundationRun.Start(services =>
    {
        foreach (var name in "ButtonDown ButtonUp ButtonTap ButtonInactive ButtonEnabled ButtonDisabled".Split(' '))
        {
            services.AddChild(name).Add(new SoundComponent { SoundName = name, Clips = [Silence] });
        }

        services.AddChild("GamePlayMusic").Add(new MusicComponent { MusicName = "GamePlayMusic", Clips = [Silence] });
        services.AddChild("jingle").Add(new MusicComponent { MusicName = "jingle", Clips = [Silence], Loop = false });
        services.Add<SoundService>();
        services.Add<MusicService>();
        services.Add<DataService>();
    });
}
