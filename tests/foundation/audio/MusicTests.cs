/*
 * Tests how the music service starts, pauses, replaces and clears its tracks in an AudioRun. Each
 * test steps the host past a fade or a track's end and then reads the source's volume and time, or
 * the list of active tracks.
 */
using TavoGames;
using TavoGames.MusicSystem;
using static Quillmere.Tests.Foundation.AudioRun;

namespace Quillmere.Tests.Foundation;

public class MusicTests
{
    private static MusicService Music => Tavo.Require<MusicService>();

    [Fact]
    public void MusicStartsByItselfAndResumesWhereTheSwitchPausedIt()
    {
        using var host = Start();
        var source = Music.Get("GamePlayMusic")!.AudioSource;
        host.StepSeconds(1.2f);
        Assert.Equal(0.75f, source.Volume);

        Music.IsMusicEnabled = false;
        host.StepSeconds(5);
        Assert.Empty(Playing);
        Music.IsMusicEnabled = true;
        host.Step(2);

        Assert.True(source.IsPlaying);
        // The 1.2 seconds played plus about one second of fade-out give the position, and the rest
        // of the five seconds off must not count.
        Assert.InRange(source.Time, 2.1f, 2.4f);
    }

    [Fact]
    public void WithMusicOffTheLastTrackAskedForWaitsAndTheOneItReplacesKeepsItsPlace()
    {
        using var host = Start();
        var music = Music.Get("GamePlayMusic")!.AudioSource;
        host.StepSeconds(2);
        Music.IsMusicEnabled = false;
        // Half a second falls inside the fade-out, so the jingle is requested while the old track
        // is still on its way to silence. That track must finish its fade and stop near 2 + 1 = 3
        // seconds.
        host.StepSeconds(0.5f);

        Music.Play("jingle");
        host.StepSeconds(1);
        Assert.Equal(["jingle"], Music.ActiveMusicList.Select(track => track.MusicName));
        Assert.Empty(Playing);
        Assert.InRange(music.Time, 2.8f, 3.1f);

        Music.IsMusicEnabled = true;
        host.StepSeconds(1.1f);
        Assert.Equal(["jingle"], Playing);
        // The waiting track fades in once music is on and has full volume within 1.1 seconds.
        Assert.Equal(0.75f, Music.Get("jingle")!.AudioSource.Volume);
    }

    [Fact]
    public void AJingleReplacesTheMusicAndIsClearedAwayWhenItEnds()
    {
        using var host = Start();
        host.StepSeconds(1);
        for (var round = 0; round < 2; round++)
        {
            Music.Play("jingle");
            host.StepSeconds(2);
            Assert.Equal(["jingle"], Playing);
            host.StepSeconds(4);
            Assert.Empty(Music.ActiveMusicList);
        }
    }
}
