/*
 * Puts the region of the latest key reached into the slot; null empties it.
 */
namespace Quillmere.Engine;

/// <summary>Swaps what a slot shows.</summary>
internal sealed class AttachmentTimeline(int slot, float[] times, Region?[] regions) : Timeline(times)
{
    protected override void Apply(SkeletonPose pose, int key, float time) => pose.Regions[slot] = regions[key];
}
