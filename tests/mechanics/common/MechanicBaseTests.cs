/*
 * Checks what mechanics share: the status changes and notifications of MechanicBase, the checker
 * that combines several mechanics into one verdict, and the InputHandler that follows touches.
 * Probe records its hooks in a list, and the test's event handler writes to the same list, so one
 * comparison shows their order.
 */
using TavoGames.Quillmere;
using TavoGames.Quillmere.Mechanics;
using TavoGames.Quillmere.Mechanics.Common.Handler;
using static TavoGames.Quillmere.Mechanics.Common.Handler.InputHandler;

namespace Quillmere.Tests.Mechanics;

public sealed class MechanicBaseTests : MechanicTestBase
{
    [Fact]
    public void TheHookSeesTheOldStatusAndTheEventTheNewUnlessTheMechanicIsDisabled()
    {
        var probe = Level.Add<Probe>();
        probe.OnMechanicSuceeded.Wire(mechanic => probe.Seen.Add($"event {mechanic.Statu}"));
        Start();

        probe.DisableMechanic();
        // A disabled mechanic ignores this call, so nothing is added to the list compared below.
        probe.SucceedMechanic();
        Assert.Equal(MechanicStatu.None, probe.Statu);

        probe.EnableMechanic();
        probe.SucceedMechanic();
        // A repeated success runs the hook and the event again; the hook then sees the status that
        // the first call left.
        probe.SucceedMechanic();
        probe.DestroyMechanic();
        Host.Step();
        Assert.Equal(["hook None", "event Succeed", "hook Succeed", "event Succeed", "destroyed"], probe.Seen);
    }

    [Theory]
    [InlineData(MechanicStatu.Succeed, MechanicStatu.Succeed)]
    [InlineData(MechanicStatu.Failed, MechanicStatu.Failed)]
    [InlineData(MechanicStatu.None, MechanicStatu.None)]
    public void TheCheckerWaitsForEveryVerdict(MechanicStatu second, MechanicStatu combined)
    {
        // The query is lazy and adds its objects when it is enumerated, which the spread below
        // does once. Enumerating it again would add more parts.
        var parts = new[] { MechanicStatu.Succeed, second }
            .Select(statu => AddObject("part").Add(new Probe { statu = statu }));
        // The scenery object has no mechanic and must not hold up the verdict. One failure makes
        // the whole fail, while a part still at None leaves it undecided.
        var checker = Level.Add(new MultipleMechanicChecker
        {
            mechanicObjects = [AddObject("scenery"), .. parts.Select(part => part.SceneObject)],
        });
        Start();

        checker.CheckAllMechanicCompleted();
        Assert.Equal(combined, checker.Statu);
    }

    [Fact]
    public void TheInputHandlerFollowsTheFirstPressAndLiftUntilItIsDisposed()
    {
        var input = new InputHandler();
        Press(default);
        Press(Vector2.One, finger: 1);
        Assert.Equal(InputState.Received, input.State);
        // Lifting the first finger releases the input although the second is still down. After the
        // reset, lifting that second finger must not count as another release.
        Release();
        Assert.Equal(InputState.Released, input.State);

        input.ForceReset();
        Release(finger: 1);
        Assert.Equal(InputState.Idle, input.State);

        input.Dispose();
        Press(default);
        Assert.Equal(InputState.Idle, input.State);
    }

    private sealed class Probe : MechanicBase<Probe>
    {
        public List<string> Seen { get; } = [];

        protected override void MechanicSucceded() => Seen.Add($"hook {Statu}");

        protected override void MechanicDestroyed() => Seen.Add("destroyed");
    }
}
