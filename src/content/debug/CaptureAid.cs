/*
 * Builds the marketing service and, beneath it, a finger whose controller receives the hand
 * sprites, two images and two corner markers. Everything is created invisible or empty, and
 * showing and moving it is left to FingerController.
 */
using TavoGames.MarketingSystem;

namespace Quillmere.Content;

/// <summary>The fake finger and its service, on a canvas over everything else.</summary>
internal static class CaptureAid
{
    /// <summary>
    /// Fragment names within hands.svg. Their order is the order of handSprites.
    /// </summary>
    private static readonly string[] Hands = ["peach", "bark", "glove"];

    public static void AddTo(Scene scene)
    {
        var overlay = UiCanvas.AddScreen("Capture Aid", scene, Overlays.FakeFinger).SceneObject;
        overlay.Add<MarketingService>();

        var finger = overlay.AddRect("Finger");
        finger.Add(new FingerController
        {
            handSprites = [.. Hands.Select(hand => Art.Sprite($"debug/hands.svg#{hand}"))],
            shadowImage = Picture("Shadow", Color.Black),
            handImage = Picture("Hand", Color.White),
            screenPosBottomLeft = Corner("Bottom Left", Anchor.BottomLeft),
            screenPosTopRight = Corner("Top Right", Anchor.TopRight),
        });

        // Fully transparent at first, and no raycast target, so that the picture does not catch
        // presses meant for the game.
        Image Picture(string name, Color tint) => finger.AddChild(name, new RectTransform())
            .Add(new Image { Color = tint with { A = 0 }, RaycastTarget = false });

        Transform Corner(string name, Vector2 anchor) =>
            finger.AddChild(name, new RectTransform()).At(anchor).Transform;
    }
}
