/*
 * Tests turning a dial into a window of angles with one finger, with two, and through a
 * RotatableObject. Touches are replayed on a rim around the dial's centre and reach the object
 * under test through the events of the dial's Selectable. The tests then compare the final angle
 * with the number of verdicts or reports.
 */
using TavoGames.Quillmere.Mechanics.RotateMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class RotationTests : MechanicTestBase
{
    private readonly SceneObject dial;

    public RotationTests()
    {
        dial = AddSprite("Dial", size: new(5));
        dial.Add<Selectable>();
    }

    /// <summary>
    /// The two limits may come in either order and lie whole turns away. For example, -410 to -390
    /// is the same window as 310 to 330, so 320 is inside, and -170 counts as 190 between 160 and
    /// 200.
    /// </summary>
    [Theory]
    [InlineData(-10, 10, 5, 1)]
    [InlineData(-10, 10, 355, 1)]
    [InlineData(-10, 10, 180, 0)]
    [InlineData(10, -10, -10, 1)]
    [InlineData(350, 370, 10, 1)]
    [InlineData(-410, -390, 320, 1)]
    [InlineData(160, 200, -170, 1)]
    [InlineData(160, 200, 159, 0)]
    public void AWindowIsTheAnglesBetweenItsTwoNumbers(float from, float to, float angle, int successes)
    {
        dial.Transform.Angle = angle;
        var verdicts = Watch(AddMechanic(new() { targetMinAngle = from, targetMaxAngle = to }));
        Start();

        Tap(dial);
        Host.StepSeconds(0.3f);

        Assert.Equal(successes, verdicts.Successes);
    }

    [Fact]
    public void OneFingerTurnsOnFromWhereTheLastLeftOffAndTheObjectSettlesBeforeItSucceeds()
    {
        var verdicts = Watch(AddMechanic(
            new() { oneFinger = true, targetMinAngle = 160, targetMaxAngle = 200, finalTargetAngle = 180 }));
        Start();

        // This quarter turn crosses 180 degrees, where a signed angle jumps to -180; the dial must
        // still gain just 90.
        Drag(Rim(135), Rim(225));
        Assert.Equal(0, Maths.DeltaAngle(90, dial.Transform.Angle), 0.1f);

        // 90 + 75 = 165 is inside the window, but success waits until the dial has settled at 180.
        // The last drag must then leave it there.
        Drag(Rim(0), Rim(75), frames: 1);
        Assert.Equal(0, verdicts.Successes);
        Host.StepSeconds(0.2f);
        Drag(Rim(0), Rim(90));
        Assert.Equal((180, (1, 0)), (dial.Transform.Angle, verdicts.Both));
    }

    [Fact]
    public void TwoFingersTwistItUntilItIsThere()
    {
        var twist = dial.Add<TwistRotate>();
        var verdicts = Watch(AddMechanic(
            new() { twistRotate = twist, targetMinAngle = -100, targetMaxAngle = -80, finalTargetAngle = -90 }));
        Start();

        // Without oneFinger, a single finger must not turn the dial.
        Drag(Rim(0), Rim(-90));
        Assert.Equal(0, dial.Transform.Angle);

        Press(Vector2.Zero);
        Press(Rim(0), finger: 1);
        // -85 is already inside the window, so the dial goes to -90 and the further move to -170
        // no longer turns it.
        MoveTo(Rim(-85), finger: 1);
        MoveTo(Rim(-170), finger: 1);
        Assert.Equal((-90, (1, 0)), (dial.Transform.Angle, verdicts.Both));
    }

    [Theory]
    [InlineData(true, false, 45)]
    [InlineData(false, false, 120)]
    [InlineData(true, true, 45)]
    [InlineData(false, true, 120)]
    public void ARotatableObjectReportsOnceAndStaysOnlyIfItLocks(bool locks, bool hasBody, float endAngle)
    {
        if (hasBody)
        {
            dial.Add(new Body { IsKinematic = true });
        }

        var mirror = dial.Add(new RotatableObject
        {
            oneFinger = true,
            lockOnReachedToTarget = locks,
            targetMinAngle = 30,
            targetMaxAngle = 60,
            finalTargetAngle = 45,
        });
        var reports = 0;
        mirror.OnReachTargetAngle.Wire(() => reports++);
        dial.Require<Selectable>().OnSelect.Wire(mirror.OnSelect);
        dial.Require<Selectable>().OnSelectUpdate.Wire(mirror.SelectUpdated);
        Start();

        // At about 4 degrees a frame the drag spends several frames between 30 and 60, yet one
        // report is expected. A locking object stays at 45, the other follows the finger to 120.
        Drag(Rim(0), Rim(120), frames: 30);
        Host.StepSeconds(0.6f);

        Assert.Equal(1, reports);
        Assert.Equal(endAngle, dial.Transform.Angle, 0.5f);
    }

    /// <summary>
    /// A radius of 2 stays within the dial, which reaches 2.5 from its centre.
    /// </summary>
    private static Vector2 Rim(float angle) => Maths.Direction(angle) * 2;

    private RotateMechanic AddMechanic(RotateMechanic rotate)
    {
        dial.Require<Selectable>().OnSelect.Wire(rotate.OnSelect);
        dial.Require<Selectable>().OnSelectUpdate.Wire(rotate.SelectUpdated);
        return dial.Add(rotate);
    }
}
