/*
 * Tests the buttons and toggles: the sounds they make, the events they pass on, the state they
 * show and the timers they run. AudioRun supplies the run and the list of playing sounds, and
 * AddButton puts a button where a tap in the middle reaches it. Many tests configure the button
 * first, tap it through the host, and then check sounds, events and state together.
 */
using TavoGames;
using TavoGames.ButtonSystem;
using TavoGames.Framework;
using TavoGames.SoundSystem;
using static Quillmere.Tests.Foundation.AudioRun;

namespace Quillmere.Tests.Foundation;

public class ButtonTests
{
    private static readonly Vector2 Middle = new(270, 480);

    private static SoundService Sounds => Tavo.Require<SoundService>();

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

        Assert.Equal(["ButtonDown", "ButtonUp", sound], Playing.Where(name => name.StartsWith("Button")));
        Assert.Equal((clicks, isInteractable), (heard, host.HasLogged("Button button")));
        // One rumble is expected in both rows, so it does not depend on the button being
        // interactable.
        Assert.Single(host.Rumbles);
    }

    /// <summary>
    /// A toggle starts off, so one click turns it on, even when it is not interactable. Turning on
    /// plays "ButtonDisabled", the sound of the state being left. Not being interactable changes
    /// the sound and holds back the click event, but neither the flip nor the toggle event.
    /// </summary>
    [Theory]
    [InlineData(true, "ButtonDisabled", 1)]
    [InlineData(false, "ButtonInactive", 0)]
    public void APlainToggleFlipsOnEveryClickAndSoundsTheStateItLeaves(bool isInteractable, string sound, int clicks)
    {
        using var host = Start();
        var toggle = AddButton(new DefaultToggleButton { useText = true, playDownSound = false, playUpSound = false });
        toggle.buttonText = toggle.SceneObject.AddRect("text").Add<Label>();
        toggle.SetInteractable(isInteractable);
        var (heard, ons) = (0, 0);
        toggle.OnPointerClickEvent.Wire(() => heard++);
        toggle.OnToggleOnEvent.Wire(() => ons++);

        host.Tap(Middle);

        Assert.Equal([sound], Playing.Where(name => name.StartsWith("Button")));
        Assert.Equal((true, "ON", 1, clicks), (toggle.ToggleState, toggle.buttonText.Text, ons, heard));
    }

    [Fact]
    public void TheSoundToggleFallsSilentAtOnceAndIsHeardComingBack()
    {
        using var host = Start();
        // Press and release sounds are off, so that the only button sound left is the one the
        // toggle makes for its new state.
        var toggle = AddButton(new ToggleSoundButton { useText = true, playDownSound = false, playUpSound = false });
        toggle.buttonText = toggle.SceneObject.AddRect("text").Add<Label>();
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
        // An odd number of clicks leaves the strip open. The clicks are about a second apart, so a
        // timer left from the first opening would close it some three seconds after the last one,
        // before the check at 4.5.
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
    public void ASwitchShowsTheSavedSettingAtOnceAndSlidesOncePerClick()
    {
        using var host = Start();
        // The setting is changed before the toggle exists, so the first check shows that it reads
        // the stored value instead of starting from a default.
        Sounds.IsSoundEnabled = false;
        var toggle = AddButton(new ToggleSoundButton());
        var face = toggle.SceneObject;
        var (on, off) = (face.AddRect("on").Transform, face.AddRect("off").Transform);
        (on.LocalPosition, off.LocalPosition) = (new(40, 0, 0), new(-40, 0, 0));
        var behaviour = face.Add(new CustomToggleButtonBehaviour
        {
            ballTransform = face.AddRect("knob").Transform,
            onBall = Part<Image>("on ball"),
            offBall = Part<Image>("off ball"),
            background = Part<Image>("background"),
            ballOnPosition = on,
            ballOffPosition = off,
            onText = Part<Label>("on text"),
            offText = Part<Label>("off text"),
        });

        // One step is all the first display gets, so it must appear in place without a slide.
        // After a click 0.3 seconds are allowed for the slide to end.
        host.Step();
        AssertShows(false);
        host.Tap(Middle);
        host.StepSeconds(0.3f);
        AssertShows(true);

        // Disabling and enabling must not leave the behaviour subscribed twice, which would start
        // two slides for one click.
        behaviour.Enabled = false;
        behaviour.Enabled = true;
        var (before, slides) = (Tweens.Count, 0);
        // This listener is added last and counts the tweens at the moment of the event. The number
        // from before the tap is taken off, so only slides started by this click remain.
        toggle.OnToggleOffEvent.AddListener(() => slides = Tweens.Count - before);
        host.Tap(Middle);
        host.StepSeconds(0.3f);
        AssertShows(false);
        Assert.Equal(1, slides);

        // Checks the knob's place, the background colour and the four alphas in the order on ball,
        // off ball, on text, off text. The parts of the other state must be fully transparent.
        void AssertShows(bool isOn)
        {
            var b = behaviour;
            Assert.Equal((isOn ? on : off).LocalPosition, b.ballTransform.LocalPosition);
            Assert.Equal(isOn ? b.onBackgroundColor : b.offBackgroundColor, b.background.Color);
            Assert.Equal(
                isOn ? [1, 0, 1, 0] : new float[] { 0, 1, 0, 1 },
                new[] { b.onBall, b.offBall, b.onText, b.offText }.Select(part => part.Color.A));
        }

        // The parts lie over the button, so they ignore fingers and leave the tap to the button's
        // own Image.
        T Part<T>(string name) where T : Graphic, new() => face.AddRect(name).Add(new T { RaycastTarget = false });
    }

    [Fact]
    public void TheRewardedButtonAsksOnceAClickAndOnlyWhenItCanBePressed()
    {
        using var host = Start();
        // With this set, a request ends in the reward at once and logs the line counted below, so
        // payments and requests can be compared.
        TavoFramework.IsRewardedSkipped = true;
        var button = AddButton(new StorePageRewardedButton { rewardedPlacementId = "storepage_rewarded" });
        var paid = 0;
        button.OnRewardedCompletedEvent.Wire(() => paid++);

        // As with the switch, enabling a second time must not double the answer to a click. The
        // later tap on the inactive button may only add its sound.
        button.Enabled = false;
        button.Enabled = true;
        host.Tap(Middle);
        button.SetInteractable(false);
        host.Tap(Middle);

        Assert.Equal((1, 1), (paid, host.Logged.Count(entry => entry.Contains("Tester skipped rewarded video."))));
        Assert.Equal(["ButtonTap", "ButtonInactive"], Playing.Where(name => name is "ButtonTap" or "ButtonInactive"));
    }

    /// <summary>
    /// The button arrives already configured, so its fields are set before it joins the scene. It
    /// needs the services' canvas to exist, so Start comes first.
    /// </summary>
    private static T AddButton<T>(T button) where T : BaseButton
    {
        var face = Scenes.Find<UiCanvas>()!.SceneObject.AddRect("button");
        face.Add<Image>();
        return face.Add(button);
    }
}
