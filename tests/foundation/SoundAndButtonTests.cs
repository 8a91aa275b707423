/*
 * Tests sounds, music and buttons together in a run whose scene is filled by Start. Buttons are
 * put on the services' canvas, the host taps the middle of the screen, and the tests read which
 * audio sources are playing. Time advances only through the host's steps, so fades and timers can
 * be checked at chosen moments.
 */
using TavoGames;
using TavoGames.ButtonSystem;
using TavoGames.DataSystem;
using TavoGames.MusicSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Foundation;

public class SoundAndButtonTests
{
    private static readonly Vector2 Middle = new(270, 480);
    /// <summary>
    /// Has no samples, because the tests look at the state of the audio sources and not at what is
    /// heard.
    /// </summary>
    private static readonly AudioClip Silence = new("silence", 3, () => []);

    private static SoundService Sounds => Tavo.Require<SoundService>();
    private static MusicService Music => Tavo.Require<MusicService>();

    /// <summary>
    /// A lazy query that looks at the scene anew on each use. It gives the names of scene objects,
    /// not of sounds or clips, in the order in which the scene is searched.
    /// </summary>
    private static IEnumerable<string> Playing =>
        Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.SceneObject.Name);

    [Theory]
    [InlineData(true, "ButtonTap", 1)]
    [InlineData(false, "ButtonInactive", 0)]
    public void EveryClickIsAnsweredButOnlyAnInteractableButtonPassesItOn(bool isInteractable, string sound, int clicks)
    {
        using var host = Start();
        var button = AddButton(new DefaultButton());
        button.SetInteractable(isInteractable);
        var heard = 0;
        button.OnPointerClickEvent.Wire(() => heard++);

        host.Tap(Middle);

        // The inactive button still sounds its press and release and rumbles once. Only the click
        // event and the log entry depend on its being interactable.
        Assert.Equal(["ButtonDown", "ButtonUp", sound], Playing.Where(name => name.StartsWith("Button")));
        Assert.Equal((clicks, isInteractable), (heard, host.HasLogged("Button button")));
        Assert.Single(host.Rumbles);
    }

    [Fact]
    public void TheSoundToggleFallsSilentAtOnceAndIsHeardComingBack()
    {
        using var host = Start();
        var toggle = AddButton(new ToggleSoundButton { useText = true, playDownSound = false, playUpSound = false });
        toggle.buttonText = toggle.SceneObject.AddRect("text").Add<Label>();
        // This sound is still playing when the tap switches sound off, so its absence afterwards
        // shows that running sounds are cut. The music has a switch of its own and goes on.
        Sounds.Play(" ButtonTap ");

        host.Tap(Middle);
        Assert.Equal(["GamePlayMusic"], Playing);
        Assert.Equal("OFF", toggle.buttonText.Text);

        host.Tap(Middle);
        Assert.Equal(["ButtonEnabled", "GamePlayMusic"], Playing);
    }

    [Fact]
    public void TheSettingsStripClosesItselfFiveSecondsAfterItWasLastOpened()
    {
        using var host = Start();
        var strip = new RectTransform();
        Scenes.Active.Add("strip", strip);
        var toggle = AddButton(new ToggleSettingsButton { iconTransfrom = strip, parentTransform = strip });
        // Three clicks open, close and open the strip. The first opening's five seconds would run
        // out about three seconds after the last click, so the check at 4.5 fails if that old
        // timer still counts.
        for (var click = 0; click < 3; click++)
        {
            host.StepSeconds(1);
            host.Tap(Middle);
        }

        host.StepSeconds(4.5f);
        Assert.Equal((true, toggle.maxSize), (toggle.ToggleState, strip.SizeDelta));
        host.StepSeconds(1);
        Assert.Equal((false, toggle.minSize), (toggle.ToggleState, strip.SizeDelta));
    }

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
        // Five seconds pass with the music off, yet the position is only about one second past
        // 1.2. The track plays on briefly while it fades out, then holds its place.
        Assert.InRange(source.Time, 2.1f, 2.4f);
    }

    [Fact]
    public void AJingleReplacesTheMusicAndIsClearedAwayWhenItEnds()
    {
        using var host = Start();
        host.StepSeconds(1);
        // The second round shows that a jingle that has ended and been cleared can be played
        // again.
        for (var round = 0; round < 2; round++)
        {
            Music.Play("jingle");
            host.StepSeconds(2);
            Assert.Equal(["jingle"], Playing);
            host.StepSeconds(4);
            Assert.Empty(Music.ActiveMusicList);
        }
    }

    private static T AddButton<T>(T button) where T : BaseButton
    {
        // The Image gives the finger something to hit, and the object's name is what the log check
        // for "Button button" relies on.
        var face = Scenes.Find<UiCanvas>()!.SceneObject.AddRect("button");
        face.Add<Image>();
        return face.Add(button);
    }

    /// <summary>
    /// Sound and music components are in the scene before the services are added. The jingle alone
    /// does not loop, so it can end by itself.
    /// </summary>
    private static HeadlessHost Start() => FoundationRun.Start(services =>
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
