/*
 * Checks a slider whose travel is shown as a percentage and which succeeds at the end of its
 * range. Dragging moves the lever, and the mechanic turns its place between the limits into the
 * label's text and opacity.
 */
using TavoGames.Quillmere.Mechanics.FindPercentageMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class FindPercentageMechanicTests : MechanicTestBase
{
    [Theory]
    [InlineData(FindPercentageMechanic.Direction.Horizontal, 4, 0)]
    [InlineData(FindPercentageMechanic.Direction.Vertical, 0, -4)]
    public void TheLabelIsRoundedButTheSliderMustReallyGetThere(FindPercentageMechanic.Direction axis, float x, float y)
    {
        // Listeners are counted before the mechanic exists, to compare with the count after the
        // level is destroyed.
        var (listeners, end) = (Touches.ListenerCount, new Vector2(x, y));
        var lever = AddSprite("Lever");
        var label = Level.Add<WorldText>();
        var verdicts = Watch(Level.Add(new FindPercentageMechanic
        {
            direction = axis,
            moveCalculateLimits = new(0, x + y),
            slider = lever,
            dragTranslate = lever.Add<DragTranslate>(),
            percentageText = label,
        }));
        Start();
        Assert.Equal(0, label.Color.A);

        // 79.6% is shown as 80%, yet brings no success.
        Drag(lever, end * 0.796f);
        Host.StepSeconds(0.2f);
        Assert.Equal(("80%", 1, 0), (label.Text, label.Color.A, verdicts.Successes));

        Drag(lever, end);
        Assert.Equal((1, 0), verdicts.Both);
        Assert.False(lever.IsActiveSelf);

        Level.Destroy();
        Host.Step();
        Assert.Equal(listeners, Touches.ListenerCount);
    }

    [Fact]
    public void TheLabelFadesInAnewAtEveryFrameOfTheTouch()
    {
        var lever = AddSprite("Lever");
        var label = Level.Add<WorldText>();
        Level.Add(new FindPercentageMechanic
        {
            moveCalculateLimits = new(0, 4),
            slider = lever,
            dragTranslate = lever.Add<DragTranslate>(),
            percentageText = label,
        });
        Start();

        Press(lever.Transform.Position2D);
        Host.StepSeconds(0.5f);
        // Half a second is longer than the fade needs after release, so less than 1 here means
        // that it keeps restarting.
        var whileHeld = label.Color.A;
        Release();
        Host.StepSeconds(0.2f);

        Assert.Equal((true, 1), (whileHeld < 1, label.Color.A));
    }
}
