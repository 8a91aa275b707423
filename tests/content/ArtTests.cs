/*
 * Loads and disposes of each .svg picture in the art paths, so one that throws fails the test.
 */
using Quillmere.Content;

namespace Quillmere.Tests.Content;

public sealed class ArtTests
{
    [Fact]
    public void EveryPictureLoadsWithAllThatItRefersTo()
    {
        var pictures = Art.Paths.Where(path => path.EndsWith(".svg", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a known picture must be found first.
        Assert.Contains("art/props/quill.svg", pictures);
        Assert.All(pictures, path => Art.Drawing(path).Dispose());
    }
}
