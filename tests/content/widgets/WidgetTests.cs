/*
 * Checks the building blocks of the screens by pressing and measuring them on the fixture's bare
 * Screen, stepping the Host between input and check.
 */
using Quillmere.Content;
using Quillmere.Tests.Engine;

namespace Quillmere.Tests.Content;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void AButtonSinksAtOnceAndStillClicksAtItsTopEdge()
    {
        var clicks = 0;
        var button = Screen.AddButton("Play", "Play", height: 100).OnClick(() => clicks++);

        // The button is 100 high, so 48 above its middle is 2 inside the top edge. The face then
        // sinks by more than 8, out from under the pointer, and the release has to click all the
        // same.
        Host.Press(Middle + new Vector2(0, 48));
        Assert.True(CenterOf(button.Face.SceneObject).Y < Middle.Y - 8);

        Host.Release();
        Host.StepSeconds(0.2f);
        AssertNear(Middle, CenterOf(button.Face.SceneObject));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APopupGrowsAroundItsContentAndOnlyItsBackdropDismisses()
    {
        var frame = new PopupFrame(Screen.AddRect("Popup"), "A title that is rather too long");
        var dismissals = 0;
        frame.BackdropButton.OnClick.Wire(() => dismissals++);
        var text = frame.Card.AddLabel(string.Join(' ', Enumerable.Repeat("word", 40)), TextStyles.Body);
        var tickBox = frame.Card.AddTickBox("Agree", "I agree");
        Host.Step();

        Host.Tap(CenterOf(text.SceneObject));
        Host.Tap(CenterOf(tickBox.SceneObject));
        // The corner of the screen lies outside the card and so hits the backdrop; the two taps
        // before it must not count as dismissals.
        Host.Tap(Vector2.One);

        Assert.Equal(1, dismissals);
        Assert.True(tickBox is { IsOn: true, Mark.IsActiveSelf: true });
        Assert.True(frame.Card.RectTransform.WorldRect.Contains(tickBox.RectTransform.WorldRect.Min));
        Assert.All(Screen.GetAllInChildren<Label>(), label => Assert.False(label.Layout.Overflows, label.Text));
    }

    [Fact]
    public void EveryIconIsDrawnInTheSameSquare() => Assert.All(
        typeof(Icons).GetProperties(), icon => AssertNear(new(100), ((Sprite)icon.GetValue(null)!).Size));
}
