/*
 * Drives popup handlers through the frames of a booted host. The first test follows popups with
 * different delays through their opening animation and the order in which they close. The second
 * builds a handler with a single template and checks that popups are matched by exact type, not by
 * inheritance.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class PopupHandlerTests
{
    [Fact]
    public void PopupsAppearAfterTheirDelayAndCloseOldestFirst()
    {
        using var boot = new FrameworkBoot().Start();
        boot.Host.FrameTime = () => 0.1f;
        boot.Host.Step();
        boot.Popups.Show<UpdatePopup>(0);
        boot.Popups.Show<UpdatePopup>(0.5f);
        boot.Popups.Show<PopupGDPR>(1.3f);
        var first = Assert.Single(Scenes.FindAll<TavoPopup>());
        var (scales, alphas) = (new List<float>(), new List<float>());
        // Each pass reads the popup before stepping, so the four samples lie 0, 0.1, 0.2 and 0.3
        // seconds after the Show calls.
        for (var frame = 0; frame < 4; frame++, boot.Host.Step())
        {
            scales.Add(first.Transform.LocalScale.X);
            alphas.Add(first.background!.Color.A);
        }

        Assert.All(scales.Zip([1.029f, 1.046f, 1.090f, 1]), pair => Approx.Equal(pair.Second, pair.First));
        Assert.All(alphas.Zip([0.424f, 0.6f, 0.6f, 0.6f]), pair => Approx.Equal(pair.Second, pair.First));
        var parent = first.Transform.Parent!;
        // Only 0.4 seconds have passed, so the second popup is still waiting out its delay, yet it
        // already hangs under the same parent. Detaching it shows that appearing puts it back.
        var second = parent.Children.ToArray().Select(child => child.SceneObject.Get<TavoPopup>())
            .First(popup => popup is not null && popup != first)!;
        second.Transform.SetParent(null);

        boot.Host.StepSeconds(0.6f);
        Assert.Same(parent, second.Transform.Parent);
        Assert.True(boot.Popups.Hide<UpdatePopup>());
        Assert.NotSame(first, Assert.Single(Scenes.FindAll<TavoPopup>()));

        // This comes 1 second in, before the third popup's 1.3 seconds are over. Half a second
        // later the scene must still be empty, so closing also cancels popups that wait.
        boot.Popups.CloseAllPopups();
        boot.Host.StepSeconds(0.5f);
        Assert.Empty(Scenes.FindAll<TavoPopup>());
        Assert.False(boot.Popups.Hide<UpdatePopup>());
    }

    [Fact]
    public void OnlyTheExactTypeIsShownOrHidden()
    {
        using var boot = new FrameworkBoot().Start();
        var container = Scenes.Find<SceneContext>()!.Container;
        var popups = new TavoPopupHandler(
            container.Resolve<SignalBus>(),
            new() { popupTemplates = [new Template<Derived>("Derived", root => root.Add<Derived>())] },
            container.Resolve<TavoPopup.Factory>());

        popups.Show<Plain>(0);
        boot.Host.ExpectError("Popup can not be found");
        Assert.Empty(Scenes.FindAll<Plain>());

        popups.Show<Derived>(0);
        popups.Show<Derived>(0);
        // Both open popups derive from Plain, but neither was shown as Plain, so nothing is
        // hidden.
        Assert.False(popups.Hide<Plain>());
        Assert.Equal(2, Scenes.FindAll<Derived>().Count);
        Assert.True(popups.Hide<Derived>());
        Assert.Single(Scenes.FindAll<Derived>());
    }

    private class Plain : TavoPopup
    {
        protected override void Init() { }
    }

    private sealed class Derived : Plain;
}
