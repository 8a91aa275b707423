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
        Assert.InRange(source.Time, 2.1f, 2.4f);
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
