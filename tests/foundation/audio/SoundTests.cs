/*
 * Tests how the sound service finds sounds by name, plays and silences them, and how a sound picks
 * a random clip. Extra sounds are added to the running scene with AddSound and, unless told
 * otherwise, register themselves with the service.
 */
using TavoGames;
using TavoGames.SoundSystem;
using static Quillmere.Tests.Foundation.AudioRun;

namespace Quillmere.Tests.Foundation;

public class SoundTests
{
    private static SoundService Sounds => Tavo.Require<SoundService>();

    [Fact]
    public void NamesMatchExactlyButForTheBlanksAroundThemAndTheFirstOfANameWins()
    {
        using var host = Start();
        var duplicate = AddSound("ButtonTap ", [Clip("tap")]);
        var unlisted = AddSound("Unlisted", [Clip("unlisted")], addToService: false);

        // Blanks are trimmed on lookup but case counts. The duplicate's object is named "added
        // ButtonTap ", so seeing "ButtonTap" among the playing names proves that the first one was
        // used.
        Sounds.Play("\tButtonTap ");
        Sounds.Play("buttontap");

        Assert.Equal(["ButtonTap"], Playing);
        Assert.True(host.HasLogged("Multiple sound items added: ButtonTap "));
        // The single failed Play leaves two log entries with this text.
        Assert.Equal(2, host.Logged.Count(entry => entry.Contains("Can't find sound: buttontap")));
        Assert.False(Sounds.Has(unlisted.SoundName));
        Assert.Same(Sounds.Get("ButtonTap"), Sounds.Get(duplicate.SoundName));
    }

    [Fact]
    public void ARepeatOverlapsAndTheSwitchSilencesEverythingUntilItIsOnAgain()
    {
        using var host = Start();
        var (tap, hum) = (Sounds.Get("ButtonTap")!, Sounds.Get("ButtonDown")!.SetLoop(true));
        tap.Play();
        hum.Play();
        host.StepSeconds(0.5f);
        tap.Play();
        // The second Play leaves the source's time near 0.5, so the repeat sounds on top of the
        // first instead of starting it over.
        Assert.InRange(tap.AudioSource.Time, 0.45f, 0.55f);

        Sounds.IsSoundEnabled = false;
        var logged = host.Logged.Count;
        Sounds.Play("ButtonTap");
        Assert.Equal(["GamePlayMusic"], Playing);
        // Playing while switched off is ignored without a log entry. Switching on again revives
        // nothing, not even the looping hum.
        Assert.Equal(logged, host.Logged.Count);

        Sounds.IsSoundEnabled = true;
        host.StepSeconds(0.5f);
        Assert.Equal(["GamePlayMusic"], Playing);
    }

    [Fact]
    public void ARandomClipIsAnotherThanTheCurrentOne()
    {
        using var host = Start();
        AudioClip[] clips = [Clip("A"), Clip("B"), Clip("C")];
        var sound = AddSound("Pick", clips);
        var single = AddSound("Single", [Clip("D")]);

        // Each round goes back to B first, so only A and C may come up. The query is lazy: the
        // sixty picks are made inside the first assert, enough that missing one of the two by
        // chance is next to impossible.
        var picked = Enumerable.Range(0, 60).Select(_ => sound.SetClip(clips[1]).SetRandomClip().AudioSource.Clip);
        single.SetRandomClip();

        Assert.Equal(["A", "C"], picked.Select(clip => clip!.Name).Distinct().Order());
        Assert.Equal("D", single.AudioSource.Clip!.Name);
        Assert.True(host.HasLogged("You have only one clip in clips list. Can't set random clip!"));
    }

    private static AudioClip Clip(string name) => new(name, 3, () => []);

    private static SoundComponent AddSound(string name, AudioClip[] clips, bool addToService = true) =>
        Scenes.Find<UiCanvas>()!.SceneObject.AddChild($"added {name}")
            .Add(new SoundComponent { SoundName = name, Clips = [.. clips], addToService = addToService });
}
