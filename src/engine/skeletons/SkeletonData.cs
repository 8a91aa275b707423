namespace Quillmere.Engine;

/// <summary>A skeleton in its setup pose, with its animations. It never changes, so any number can share it.</summary>
public sealed class SkeletonData
{
    internal SkeletonData(Bone[] bones, Slot[] slots, IReadOnlyList<SkeletonClip> animations) =>
        (Bones, Slots, Animations) = (bones, slots, animations);

    internal IReadOnlyList<SkeletonClip> Animations { get; }

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; }

    /// <summary>From the back to the front.</summary>
    internal Slot[] Slots { get; }

    /// <summary>
    /// Reads the Spine JSON format, version 4: bones, slots, one skin of region attachments, and rotate, translate,
    /// scale and attachment timelines. Lengths are canvas units. A region without a size shows its sprite as it is,
    /// about the sprite's pivot.
    /// </summary>
    /// <param name="spriteOf">Gives the picture for a region's path.</param>
    /// <exception cref="InvalidDataException">The text is malformed or uses any other feature.</exception>
    public static SkeletonData Parse(string json, Func<string, Sprite> spriteOf) => SkeletonReader.Read(json, spriteOf);

    internal SkeletonClip Animation(string name) => Animations.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"The skeleton has no animation \"{name}\".");
}
