/*
 * A canvas handler that finds no tagged UI camera must log an error naming the tag.
 */
using TavoGames;

namespace Quillmere.Tests.Levels;

public sealed class MissingCameraTests
{
    [Fact]
    public void ACanvasWithoutAUiCameraNamesTheMissingTag()
    {
        using var host = new HeadlessHost();
        UiCanvas.AddScreen("Menus").SceneObject.Add<CanvasCameraHandler>();

        host.ExpectError("No camera is tagged \"UICamera\".");
    }
}
