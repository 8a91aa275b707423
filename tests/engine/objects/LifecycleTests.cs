/*
 * Pins down when components wake, run, stop and die, and how sequences and transforms behave
 * around that. Probes write their callbacks into a shared list, and the tests compare that list
 * with the exact order expected. Several tests clear the list after setting up, which drops the
 * wake and enable entries. Hosts run at 60 frames a second unless a test sets the frame time.
 */
namespace Quillmere.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateIsWholeBeforeAnythingWakesAndWakesInExecutionOrder()
    {
        using var host = new HeadlessHost();

        // The child's order of -10 puts it before its parent, although the parent's probe was
        // added first. All wakes come before the first enable.
        new Template("root", root =>
        {
            root.Add(new Probe("parent", calls));
            root.AddChild("child").Add(new Probe("early", calls, order: -10));
            calls.Add("built");
        }).Instantiate();

        Assert.Equal(["built", "early wake", "parent wake", "early enable", "parent enable"], calls);
    }

    [Fact]
    public void AFrameRunsInTheDocumentedOrder()
    {
        // A frame of 0.025 s is long enough for one fixed step but not for two, so "a fixed"
        // appears once.
        using var host = new HeadlessHost { FrameTime = () => 0.025f };
        var probe = Scenes.Active.Add("a").Add(new Probe("a", calls));
        probe.StartSequence(Steps());
        Tweens.DelayedCall(0, () => calls.Add("tween"));
        calls.Clear();

        host.Step();

        Assert.Equal(
            ["a first", "a fixed", "a update", "sequence", "tween", "a late", "end of frame", "a disable", "a destroy"],
            calls);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0);
            calls.Add("sequence");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
            // Destroying at the very end of the frame still brings the disable and destroy
            // callbacks within that same frame.
            probe.SceneObject.Destroy();
        }
    }

    [Fact]
    public void ADestroyedObjectIsOutOfPlayAtOnce()
    {
        using var host = new HeadlessHost();
        var root = Scenes.Active.Add("root");
        var probe = root.AddChild("child").Add(new Probe("a", calls));
        calls.Clear();

        // The child goes with its root: it is dead and cannot be found before another frame has
        // run, and the two frames after that must not repeat its callbacks.
        root.Destroy();

        Assert.False(probe.IsAlive());
        Assert.Null(Scenes.Find<Probe>());
        host.Step(2);
        Assert.Equal(["a disable", "a destroy"], calls);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        // There is no using here, because Dispose itself throws the logged error and the last
        // assertion has to catch it.
        var host = new HeadlessHost();
        Scenes.Active.Add("a").Add(new Probe("a", calls)).After(0, () => throw new InvalidOperationException("boom"));

        host.Step();

        Assert.Contains("a late", calls);
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(host.Dispose).Message);
    }

    [Fact]
    public void SequencesStopWithTheirObjectButNotWithTheirComponentAndTimeStandsStillInTheBackground()
    {
        using var host = new HeadlessHost();
        var (disabled, deactivated) = (Waiter("disabled"), Waiter("deactivated"));
        // Disabling the component leaves its timer running. Deactivating the object ends the timer
        // for good, and activating it again does not bring it back.
        disabled.Enabled = false;
        deactivated.SceneObject.SetActive(false);
        deactivated.SceneObject.SetActive(true);

        host.Run.SetPaused(true);
        host.StepSeconds(5);
        host.Run.SetPaused(false);
        // The five paused seconds count for nothing: after 59 frames the one-second wait is still
        // open, and the 60th frame ends it.
        host.Step(59);
        Assert.Empty(calls);
        host.Step();

        Assert.Equal(["disabled"], calls);

        Probe Waiter(string name)
        {
            // The probe gets a list of its own, so that calls holds only the names of timers that
            // fired.
            var probe = Scenes.Active.Add(name).Add(new Probe(name, []));
            probe.After(1, () => calls.Add(name));
            return probe;
        }
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        using var host = new HeadlessHost();
        // The parent is moved, turned, mirrored and scaled at once, so a child that kept its local
        // values would land elsewhere.
        var parent = Scenes.Active.Add("parent").Transform;
        (parent.Position, parent.Angle, parent.LocalScale) = (new(1, 2, 3), 90, new(-2, 2, 1));
        var child = Scenes.Active.Add("child").Transform;
        (child.Position, child.Angle) = (new(5, 2, 0), 30);

        child.SetParent(parent);
        Assert.Equal(new Vector3(5, 2, 0), child.Position);
        Assert.Equal((30, Vector3.One), (child.Angle, child.WorldScale));

        // The child now follows its parent, from (5, 2) to (6, 3).
        parent.Position2D += Vector2.One;
        Assert.Equal(new Vector2(6, 3), child.Position2D);
    }

    /// <summary>
    /// Probes that share one list show the order between objects as well as within one.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public override int ExecutionOrder => order;

        protected override void OnWake() => calls.Add($"{name} wake");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void OnFixedStep() => calls.Add($"{name} fixed");
        protected override void OnUpdate() => calls.Add($"{name} update");
        protected override void OnLateUpdate() => calls.Add($"{name} late");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
