/*
 * Supplies the skeleton tests with one small rig, as JSON, as parsed data and as a component in
 * the active scene. Add parses the JSON afresh on each call and needs a running host for its
 * scene.
 */
namespace Quillmere.Tests.Engine;

/// <summary>An arm that points up from (1, 0), with a hand at its end.</summary>
internal static class TestSkeleton
{
    /// <summary>
    /// Lengths are in hundredths of a world unit. Keys without a time are at 0, and the slot's last
    /// key names no attachment, which empties the slot. Tests replace exact substrings, so spacing
    /// matters.
    /// </summary>
    public const string Json = """
        {
          "skeleton": { "spine": "4.1.0" },
          "bones": [
            { "name": "arm", "x": 100, "rotation": 90 },
            { "name": "hand", "parent": "arm", "x": 200 }
          ],
          "slots": [{ "name": "held", "bone": "hand", "attachment": "stick" }],
          "skins": [{ "name": "default", "attachments": { "held": {
            "stick": { "x": 50, "width": 100, "height": 20 }, "ball": {}
          } } }],
          "animations": {
            "idle": { "bones": { "arm": { "rotate": [{}, { "time": 2, "value": -180 }] } } },
            "action": {
              "bones": { "hand": { "translate": [
                { "curve": [0.333333, 0, 0.666667, 0, 0.333333, 100, 0.666667, 100] },
                { "time": 1, "x": 800, "y": 100 }
              ] } },
              "slots": { "held": { "attachment": [{ "time": 0.4, "name": "ball" }, { "time": 0.8 }] } }
            },
            "grow": { "bones": { "arm": { "scale": [{ "x": 2, "curve": "stepped" }, { "time": 4, "x": 3 }] } } }
          }
        }
        """;

    /// <summary>
    /// The resolver ignores its argument, so regions share one disc; ball gives no size and appears
    /// 0.6 units across.
    /// </summary>
    public static SkeletonData Parse(string json = Json) => SkeletonData.Parse(json, _ => Sprite.Disc(60));

    public static SkeletonAnimation Add(string? playing = null) =>
        Scenes.Active.Add("arm").Add(new SkeletonAnimation(Parse()) { AnimationName = playing });
}
