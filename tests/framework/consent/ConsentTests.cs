/*
 * Walks through the consent popup with simulated taps and checks that its sprites, colours and
 * warning follow the two switches. Sprites of the button change at once, while the switches'
 * colours need about 0.3 seconds of stepping before they can be compared.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class ConsentTests
{
    [Fact]
    public void TheButtonAndTheSwitchesShowWhatHasBeenConfirmed()
    {
        using var boot = new FrameworkBoot("""{ "IsGDPREnabled": true }""");
        boot.Network.ConsentApplies = true;
        boot.Start().Host.StepUntil(() => Scenes.Find<PopupGDPR>() is not null);
        var popup = Scenes.Find<PopupGDPR>()!;
        var (age, consent, ok) = (popup.overFifteenToggle, popup.consentConfirmToggle, popup.okButton.Image!);
        boot.Host.StepSeconds(1);
        Assert.Equal((age.offSprite, age.offBG), (age.midground.Sprite, age.background.Color));
        Assert.Equal("Welcome to Game", popup.headerText.Text);

        // The button is pressed with nothing confirmed, which brings up the warning. Confirming
        // the age alone neither hides it nor enables the button.
        boot.Host.Tap(popup.okButton);
        boot.Host.Tap(age);
        Assert.Equal((popup.buttonDisabledSprite, true), (ok.Sprite, popup.warningText.IsActiveSelf));

        boot.Host.Tap(consent);
        Assert.Equal((popup.buttonEnabledSprite, false), (ok.Sprite, popup.warningText.IsActiveSelf));
        boot.Host.StepSeconds(0.3f);
        Assert.Equal((age.onSprite, age.onBG), (age.midground.Sprite, age.background.Color));

        // Off and on again at once: of the two colour changes, the later one ends last.
        boot.Host.Tap(consent);
        Assert.Equal(popup.buttonDisabledSprite, ok.Sprite);
        boot.Host.Tap(consent);
        boot.Host.StepSeconds(0.3f);
        Assert.Equal((consent.onSprite, consent.onBG), (consent.midground.Sprite, consent.background.Color));

        // Taking a confirmation back does not bring the warning up by itself; pressing the button
        // does, and the popup stays open.
        boot.Host.Tap(consent);
        Assert.False(popup.warningText.IsActiveSelf);
        boot.Host.Tap(popup.okButton);
        Assert.True(popup.warningText.IsActiveSelf);
        Assert.False(popup.IsDestroyed);
    }
}
