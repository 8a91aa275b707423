/*
 * Start prepares the option containers and, in developer mode, builds the panel and keeps it
 * across scene loads. The close button and the backdrop both go through the panel's IsOpen.
 */
using Quillmere.DebugTools;

namespace Quillmere.Content;

/// <summary>What a developer has in every scene: the debug panel and the screenshot key.</summary>
internal static class DevTools
{
    public static void Start()
    {
        // Runs outside developer mode too; only the panel depends on the setting.
        OptionContainers.Initialize();
        if (App.Settings.IsDevMode)
        {
            Scenes.KeepAcrossLoads(Build());
        }
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("Dev Tools", new RectTransform()).AsOverlay(Overlays.DebugPanel);
        root.Add<screenshot>();

        var window = root.AddRect("Debug Panel");
        window.SetActive(false);
        var frame = new PopupFrame(window, "Debug Options", width: 980);
        var list = frame.Card.AddScrollList("Options", new Column { Spacing = 24, Padding = 16 }).Sized(900, 1440);
        // Placed on the root and not on the window, which starts inactive, so the panel itself
        // stays active while its window is hidden.
        var panel = root.Add(new DebugPanel
        {
            Window = window,
            Rows = new OptionRows(list.Content.SceneObject),
            Containers = OptionContainers.Create(),
        });

        frame.AddCloseButton().OnClick(Close);
        frame.BackdropButton.OnClick.Wire(Close);
        return root;

        void Close() => panel.IsOpen = false;
    }
}
