/*
 * Releases an asset before its load has finished, and checks that the waiting callback still runs
 * with an invalid result and that the stream is disposed.
 */
namespace Quillmere.Tests.Engine;

public class AssetReferenceTests
{
    [Fact]
    public void AnAssetReleasedWhileLoadingStillReportsAndIsDisposed()
    {
        using var host = new HeadlessHost();
        var asset = new MemoryStream();
        var reference = new AssetReference<Stream>("key", () => asset);
        // Starts as null so that a callback that is not called differs from one that reports
        // false.
        bool? wasValid = null;
        Assert.Same(reference.LoadAsync(), reference.LoadAsync());
        reference.LoadAsync().WhenDone(operation => wasValid = operation.IsValid);

        reference.Release();
        host.Step(2);

        Assert.Equal((false, false), (wasValid, asset.CanRead));
    }
}
