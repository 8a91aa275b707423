/*
 * Checks the hand that marks touches in captured footage: how it follows a press, what it does
 * without pictures and which settings are stored. The tests set the FingerController through the
 * running MarketingService and read its images back, mostly as the rounded values of Look.
 */
using TavoGames;
using TavoGames.MarketingSystem;

namespace Quillmere.Tests.DebugTools;

public sealed class FingerTests
{
    private static MarketingService Service => Tavo.Require<MarketingService>();
    private static FingerController Finger => Service.Finger!;

    private static (double Hand, double Shadow, double Scale) Look => (
        Math.Round(Finger.handImage.Color.A, 3),
        Math.Round(Finger.shadowImage.Color.A, 3),
        Math.Round(Finger.handImage.Transform.LocalScale.X, 3));

    [Fact]
    public void TheHandShowsAtTheTouchAndLetsItThrough()
    {
        using var game = DevPlay.Boot();
        Assert.False(Finger.SceneObject.IsActiveSelf);
        game.UsePanel("Is Hand Active");
        Finger.Scale = 2;
        var touch = new Vector2(200, 30);

        game.Host.Press(touch);
        game.Wait(0.4f);
        // A pressed hand shrinks to nine tenths: 0.9 of scale 2 is 1.8.
        Assert.Equal((1, 0.25, 1.8), Look);
        Assert.True(Vector2.Distance(touch, Finger.handImage.Transform.Position2D) < 0.1f);
        var shift = Finger.handImage.Transform.LocalPosition2D - Finger.shadowImage.Transform.LocalPosition2D;
        // The shadow lies off the hand by 0.09 of the picture's size.
        Assert.True(Vector2.Distance(0.09f * Finger.handImage.RectTransform.Size, shift) < 0.1f);
        // The hand is drawn over this point but must not catch the touch. Comparing with true also
        // accepts null, when nothing is hit.
        Assert.NotEqual(true, Pointers.HitTest(touch - new Vector2(0, 10))?.Transform.IsWithin(Finger.Transform));

        game.Host.Release();
        game.Wait(0.4f);
        Assert.Equal((0, 0, 2), Look);

        Finger.IsAlwaysActive = true;
        // The hand shows at once, without a step, and keeps its full scale even after a tap.
        Assert.Equal((1, 0.25, 2), Look);
        game.Host.Tap(touch);
        game.Wait(0.4f);
        Assert.Equal((1, 0.25, 2), Look);
    }

    [Fact]
    public void WithoutPicturesThereIsNoHandAndNoCrash()
    {
        using var game = DevPlay.Boot();
        Finger.handSprites.Clear();
        (Finger.IsActive, Finger.ImageIndex) = (true, -4);
        game.Host.Tap(new(200, 30));

        // With an empty list there is no range to wrap -4 into, so the index becomes 0 and the
        // image is switched off.
        Assert.Equal((0, false), (Finger.ImageIndex, Finger.handImage.Enabled));
    }

    [Fact]
    public void TheSettingsOutliveTheRun()
    {
        using var folder = new TempFolder();
        // The first game has to end before the second one reads the same folder.
        using (DevPlay.Boot(dataFolder: folder.Path))
        {
            (Finger.IsActive, Finger.Rotation, Finger.ImageIndex, Service.IsShadowsActive) = (true, 30, 5, false);
        }

        using var game = DevPlay.Boot(dataFolder: folder.Path);
        Assert.Equal((true, 30f), (Finger.SceneObject.IsActiveSelf, Finger.handImage.Transform.Angle));
        // Index 5 wraps around the three pictures to 2.
        Assert.Same(Finger.handSprites[2], Finger.handImage.Sprite);
        Assert.Equal(ShadowQuality.None, App.Settings.Shadows);
        Service.IsShadowsActive = true;
        Assert.Equal(ShadowQuality.Soft, App.Settings.Shadows);
    }
}
