/*
 * Builds a SkeletonData from JSON text, through a reader made for that one call. ReadSkeleton
 * fills the bones, then the regions from the skin, then the slots, and reads the animations last,
 * because each step looks names up in what earlier steps stored. Bone and slot names become list
 * indices on the way, so the finished data refers to them by position. AllowOnly and the lookups
 * raise InvalidDataException themselves, while Read wraps errors from parsing and converting in
 * that same type.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Engine;

/// <summary>Reads a skeleton's JSON. It refuses what it cannot play, which is better than playing it wrongly.</summary>
internal sealed class SkeletonReader(Func<string, Sprite> spriteOf)
{
    private static readonly string[] PoseKeys = ["x", "y", "rotation", "scaleX", "scaleY"];

    private readonly List<Bone> bones = [];
    private readonly List<Slot> slots = [];
    /// <summary>
    /// Keyed by slot as well as name, so two slots can use one attachment name for different
    /// pictures.
    /// </summary>
    private readonly Dictionary<(string Slot, string Name), Region> regions = [];

    public static SkeletonData Read(string json, Func<string, Sprite> spriteOf)
    {
        // A node of the wrong kind makes AsObject, AsArray or a cast throw
        // InvalidOperationException, which the filter catches. Refusals from Unsupported and
        // Missing are InvalidDataException already and pass through unwrapped.
        try
        {
            // The JSON text null parses to no node and is read as an empty object, which gives a
            // skeleton without bones.
            return new SkeletonReader(spriteOf).ReadSkeleton(JsonNode.Parse(json) ?? new JsonObject());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"The skeleton is malformed: {exception.Message}", exception);
        }
    }

    private static InvalidDataException Unsupported(JsonNode where, string what) =>
        new($"The skeleton uses {what} at {where.GetPath()}, which is not supported.");

    private static InvalidDataException Missing(string kind, string? name) =>
        new($"The skeleton refers to the {kind} \"{name}\", which it does not define beforehand.");

    private static void AllowOnly(JsonNode node, params string[] keys)
    {
        // A key with a null value is checked too, although Members and Number treat such a value
        // as absent.
        if (node.AsObject().Select(member => member.Key).Except(keys).FirstOrDefault() is { } other)
        {
            throw Unsupported(node, $"\"{other}\"");
        }
    }

    /// <summary>
    /// A missing array yields no items, and null elements are dropped.
    /// </summary>
    private static IEnumerable<JsonNode> Items(JsonNode? array) => array?.AsArray().OfType<JsonNode>() ?? [];

    private static IEnumerable<(string Name, JsonNode Value)> Members(JsonNode? node) =>
        node?.AsObject().Where(member => member.Value is not null).Select(member => (member.Key, member.Value!)) ?? [];

    private static float Number(JsonNode node, string key, float fallback = 0) => (float?)node[key] ?? fallback;

    private static string NameOf(JsonNode node) =>
        (string?)node["name"] ?? throw new JsonException($"{node.GetPath()} has no name.");

    private static BonePose ReadPose(JsonNode node) => new(
        new Vector2(Number(node, "x"), Number(node, "y")) / Camera.CanvasUnitsPerUnit,
        Number(node, "rotation"),
        new(Number(node, "scaleX", 1), Number(node, "scaleY", 1)));

    /// <param name="channel">Which of the key's values is meant; a curve has four numbers for each.</param>
    private static CurveKey ReadKey(JsonNode key, string valueName, int channel, float fallback)
    {
        AllowOnly(key, "time", "value", "x", "y", "curve");
        var read = new CurveKey(Number(key, "time"), Number(key, valueName, fallback), false, null);
        // A translate key's curve holds eight numbers: for y, channel 1, the first four are
        // skipped and the other four become the handles. An array too short for its channel fails
        // the pattern and ends in the last arm, which refuses it.
        return key["curve"] switch
        {
            null => read,
            JsonArray curve when Items(curve).Skip(4 * channel).Select(number => (float)number).ToArray()
                is [var outTime, var outValue, var inTime, var inValue, ..] =>
                read with { Handles = (new(outTime, outValue), new(inTime, inValue)) },
            var curve when curve.ToString() == "stepped" => read with { IsStepped = true },
            _ => throw Unsupported(key, "an unknown kind of curve"),
        };
    }

    private SkeletonData ReadSkeleton(JsonNode root)
    {
        AllowOnly(root, "skeleton", "bones", "slots", "skins", "animations");
        // A file that states no version is accepted. The dot matters: 4.1 passes, while 3.8 and
        // 40.1 are refused.
        if ((string?)root["skeleton"]?["spine"] is { } version && !version.StartsWith("4.", StringComparison.Ordinal))
        {
            throw Unsupported(root, $"version {version} of the format");
        }

        foreach (var bone in Items(root["bones"]))
        {
            AllowOnly(bone, ["name", "parent", "length", "color", "icon", .. PoseKeys]);
            // Only bones already added can be found, so a parent listed later is refused.
            // SkeletonPose.Follow needs this order, as it multiplies by the parent's matrix from
            // the same pass.
            var parent = (string?)bone["parent"] is { } parentName ? BoneNamed(parentName) : -1;
            bones.Add(new(NameOf(bone), parent, ReadPose(bone)));
        }

        // Must come before the slots, whose setup attachments are looked up in the regions stored
        // here.
        foreach (var skin in Items(root["skins"]))
        {
            ReadSkin(skin);
        }

        foreach (var slot in Items(root["slots"]))
        {
            AllowOnly(slot, "name", "bone", "attachment");
            var name = NameOf(slot);
            slots.Add(new(name, BoneNamed((string?)slot["bone"]), RegionNamed(name, (string?)slot["attachment"])));
        }

        // The query runs only when the return statement spreads it. That is still inside Read's
        // try block, so errors in animations are wrapped as well.
        var animations = Members(root["animations"])
            .Select(clip => new SkeletonClip(clip.Name, ReadTimelines(clip.Value)));
        return new([.. bones], [.. slots], [.. animations]);
    }

    private void ReadSkin(JsonNode skin)
    {
        AllowOnly(skin, "name", "attachments");
        if (NameOf(skin) != "default")
        {
            throw Unsupported(skin, "a skin other than the default");
        }

        foreach (var (slot, attachments) in Members(skin["attachments"]))
        {
            foreach (var (name, attachment) in Members(attachments))
            {
                regions[(slot, name)] = ReadRegion(name, attachment);
            }
        }
    }

    private Region ReadRegion(string name, JsonNode node)
    {
        // An attachment without a type counts as a region.
        if ((string?)node["type"] is { } type and not "region")
        {
            throw Unsupported(node, $"a \"{type}\" attachment");
        }

        AllowOnly(node, ["type", "name", "path", "width", "height", .. PoseKeys]);
        // The path wins over the name, and the attachment's own key serves when both are absent.
        var sprite = spriteOf((string?)node["path"] ?? (string?)node["name"] ?? name);
        var size = new Vector2(Number(node, "width"), Number(node, "height")) / Camera.CanvasUnitsPerUnit;
        // The sprite's own bounds are used only if width and height are both zero or missing.
        // Otherwise the area is centred on the origin, and the offset matrix alone places it on
        // the bone.
        var area = size == Vector2.Zero ? sprite.Bounds : Rect.FromCenter(Vector2.Zero, size);
        return new(sprite, area, ReadPose(node).Matrix);
    }

    private Timeline[] ReadTimelines(JsonNode animation)
    {
        AllowOnly(animation, "bones", "slots");
        return
        [
            .. Members(animation["bones"]).SelectMany(bone => ReadBoneTimelines(BoneNamed(bone.Name), bone.Value)),
            .. Members(animation["slots"]).Select(slot => ReadAttachmentTimeline(slot.Name, slot.Value)),
        ];
    }

    /// <summary>
    /// Makes all five timelines even for absent channels; one without keys has no duration and
    /// leaves the pose alone. The fallbacks are neutral in BoneTimeline, which adds 0 or multiplies
    /// by 1, so a translate key with only y keeps the setup x.
    /// </summary>
    private static Timeline[] ReadBoneTimelines(int bone, JsonNode node)
    {
        AllowOnly(node, "rotate", "translate", "scale");
        return
        [
            Channel(BoneProperty.Angle, "rotate", "value", 0, fallback: 0),
            Channel(BoneProperty.X, "translate", "x", 0, fallback: 0),
            Channel(BoneProperty.Y, "translate", "y", 1, fallback: 0),
            Channel(BoneProperty.ScaleX, "scale", "x", 0, fallback: 1),
            Channel(BoneProperty.ScaleY, "scale", "y", 1, fallback: 1),
        ];

        BoneTimeline Channel(BoneProperty property, string timeline, string valueName, int channel, float fallback) =>
            new(bone, property, [.. Items(node[timeline]).Select(key => ReadKey(key, valueName, channel, fallback))]);
    }

    private AttachmentTimeline ReadAttachmentTimeline(string slotName, JsonNode node)
    {
        AllowOnly(node, "attachment");
        var keys = Items(node["attachment"]).ToList();
        // Times and regions come from the same list, so one key index fits both arrays. A key
        // without a name gives a null region, which hides the slot's picture from then on.
        return new(
            slots.FindIndex(slot => slot.Name == slotName) is >= 0 and var index
                ? index
                : throw Missing("slot", slotName),
            [.. keys.Select(key => Number(key, "time"))],
            [.. keys.Select(key => RegionNamed(slotName, (string?)key["name"]))]);
    }

    /// <summary>
    /// The index stays valid because bones are only ever appended. A null name matches nothing, so
    /// a slot must name its bone.
    /// </summary>
    private int BoneNamed(string? name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw Missing("bone", name);

    /// <summary>
    /// No name means an empty slot, but a name that the skin lacks for this slot is an error.
    /// </summary>
    private Region? RegionNamed(string slot, string? name) =>
        name is null ? null : regions.GetValueOrDefault((slot, name)) ?? throw Missing("attachment", name);
}
