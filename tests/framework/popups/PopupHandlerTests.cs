using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class PopupHandlerTests
{
    [Fact]
    public void PopupsAppearAfterTheirDelayAndCloseOldestFirst()
    {
        using var boot = new FrameworkBoot().Start();
        boot.Popups.Show<UpdatePopup>(0);
        boot.Popups.Show<UpdatePopup>(0.5f);
        boot.Popups.Show<PopupGDPR>(1.3f);
        var first = Assert.Single(Scenes.FindAll<TavoPopup>());
        Assert.Equal((0, 0), (first.Transform.LocalScale.X, first.background!.Color.A));

        boot.Host.StepSeconds(1);
        Assert.Equal((1, 0.6f), (first.Transform.LocalScale.X, first.background.Color.A));
        Assert.True(boot.Popups.Hide<UpdatePopup>());
        Assert.NotSame(first, Assert.Single(Scenes.FindAll<TavoPopup>()));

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
