/*
 * Checks how scenes load and which objects remain afterwards. Each test defines its scenes in
 * code, and loading ends only as the host steps.
 */
namespace Quillmere.Tests.Engine;

public class ScenesTests
{
    [Fact]
    public void ASceneWhosePreparationFailsStillLoads()
    {
        var scene = new SceneDefinition("one", _ => { }) { Prepare = () => throw new InvalidDataException("cold") };
        using var host = new HeadlessHost(new() { Scenes = [scene] });

        var load = Scenes.LoadAsync("one");
        host.StepUntil(() => load.IsDone);

        // A host throws its logged errors when disposed, so the expected one has to be claimed
        // before the test ends.
        host.ExpectError("cold");
        Assert.True(Scenes.Get("one")!.IsLoaded);
    }

    [Fact]
    public void LoadingAloneClosesOtherScenesButSparesWhatIsKept()
    {
        // Scenes are defined by path, yet the test loads one by its short name and another by its
        // full path.
        SceneDefinition Holding(string name) => new($"scenes/{name}.scene", scene => scene.Add($"in-{name}"));
        using var host = new HeadlessHost(new() { Scenes = [Holding("one"), Holding("two"), Holding("three")] });
        host.Run.Start();
        // The kept object leaves the order of its scene and is listed after the objects of all
        // loaded scenes.
        Scenes.KeepAcrossLoads(Scenes.Active.Add("kept"));

        var load = Scenes.LoadAsync("two", LoadMode.Additive);
        host.StepUntil(() => load.IsDone);
        Assert.Equal(["in-one", "in-two", "kept"], Scenes.ActiveObjects.Select(found => found.Name));

        Scenes.Load("scenes/three.scene");
        host.Step();
        Assert.Equal(["in-three", "kept"], Scenes.ActiveObjects.Select(found => found.Name));
    }
}
