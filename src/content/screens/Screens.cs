/*
 * Builds the game's interface as three canvases, all in camera mode. The backdrop lies lowest, on
 * the background layer, then come the menus and above them the popups. Build is the entry point:
 * it makes each canvas and hands the menus to LevelScreens and HomeScreen. The level screens get
 * the whole menu canvas, while the home screen gets only the part above the banner slot.
 */
using TavoGames.MenuSystem;
using TavoGames.PopupSystem;

namespace Quillmere.Content;

/// <summary>Puts the interface into the game scene: the paper behind the levels, the menus and the popups.</summary>
public static class Screens
{
    public const int MenuSortingOrder = 10;
    /// <summary>
    /// Higher than the menus' 10, so that a popup covers whichever menu is open.
    /// </summary>
    public const int PopupSortingOrder = 100;

    public static void Build(Scene scene)
    {
        AddBackdrop(scene);

        var menus = AddCanvas(scene, "Menus", MenuSortingOrder);
        menus.Add<MenuService>();
        LevelScreens.Build(menus);
        HomeScreen.Build(AddRoomAboveBanner(menus));

        AddCanvas(scene, "Popups", PopupSortingOrder).Add(new PopupService { PopupTemplates = Popups.Templates() });
    }

    private static SceneObject AddCanvas(Scene scene, string name, int sortingOrder) =>
        UiCanvas.AddScreen(name, scene, sortingOrder, CanvasMode.Camera).SceneObject
            .Add<CanvasCameraHandler>().SceneObject;

    private static void AddBackdrop(Scene scene)
    {
        var canvas = UiCanvas.AddScreen("Backdrop", scene, short.MinValue, CanvasMode.Camera);
        canvas.SortingLayer = SortingLayers.Background;
        canvas.SceneObject.Add<SeenByMainCamera>();

        // Fingers on the paper belong to the level.
        canvas.SceneObject.AddPaper().RaycastTarget = false;
    }

    private static SceneObject AddRoomAboveBanner(SceneObject canvas)
    {
        var layout = canvas.AddRect("Banner Layout");
        layout.Add(new Column { StretchItems = true });
        var room = layout.AddRect("Above Banner").Flexible();
        var slot = layout.AddRect("Banner Slot");
        // The slot starts with a preferred height of 0, so the flexible room above it has the full
        // height until the slot grows.
        slot.Add(new BannerLayoutHandler
        {
            layoutElement = slot.Add(new LayoutElement { PreferredHeight = 0 }),
            backgroundImage = slot.AddRect("Banner Backdrop").Add(new Image { Color = Palette.Mist }),
        });
        return room;
    }

    private sealed class SeenByMainCamera : Component
    {
        /// <summary>
        /// The camera is looked up once, on waking. If no object has the tag, WorldCamera becomes
        /// null.
        /// </summary>
        protected override void OnWake() =>
            SceneObject.Require<UiCanvas>().WorldCamera = Scenes.FindByTag(Camera.MainTag)?.Get<Camera>();
    }
}
