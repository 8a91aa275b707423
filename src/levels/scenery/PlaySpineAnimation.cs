namespace TavoGames.Quillmere;

/// <summary>Plays one animation of a skeleton on one track, from the start or when an event asks for it.</summary>
public sealed class PlaySpineAnimation : Component
{
    public SkeletonAnimation? skeletonAnimation;
    public AnimationReference? animationReferenceAsset;
    public int trackIndex;
    public bool loop = true;
    public bool playAtStart = true;

    private AnimationState? animationState;

    /// <summary>The skeleton that was set, or else the one on this object.</summary>
    public SkeletonAnimation? SkeletonAnimation => skeletonAnimation ??= SceneObject.Get<SkeletonAnimation>();

    /// <summary>Whether this is part of a running game, and not of a template that a tool has built.</summary>
    public bool ApplicationIsPlaying => !Transform.IsTemplate();

    public void PlayAnimation()
    {
        if (animationReferenceAsset is not null)
        {
            (animationState ?? SkeletonAnimation?.State)?.SetAnimation(trackIndex, animationReferenceAsset.Name, loop);
        }
    }

    protected override void OnFirstFrame()
    {
        animationState = SkeletonAnimation?.State;
        if (animationState is null)
        {
            Log.Info("Skeleton animation is null! Can't play animation!");
        }

        if (animationReferenceAsset is null)
        {
            Log.Info("Animation reference asset is null! Can't play animation!");
        }

        if (playAtStart)
        {
            PlayAnimation();
        }
    }
}
