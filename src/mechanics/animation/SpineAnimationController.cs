namespace TavoGames.Quillmere;

/// <summary>Drives the skeletal animation of its object, in operations that a template can wire to events.</summary>
public sealed class SpineAnimationController : Component
{
    private const string Idle = "idle";
    private const string Action = "action";

    public SkeletonAnimation SkeletonAnimation => field ??= SceneObject.Require<SkeletonAnimation>();

    public void PlayIdleAnimation() => PlayAnimationByName(Idle);

    public void PlayActionAnimation() => PlayAnimationByName(Action);

    public void PlayAnimationByName(string animationName)
    {
        SkeletonAnimation.AnimationName = animationName;
        Refresh();
    }

    public void PlayIdleAnimationWithDelay(float delay) => After(delay, PlayIdleAnimation);

    public void PlayActionAnimationWithDelay(float delay) => After(delay, PlayActionAnimation);

    public void PlayAnimationByNameWithDelay(float delay, string animationName) =>
        After(delay, () => PlayAnimationByName(animationName));

    public void ActivateLoop() => SetLoop(true);

    public void DeactivateLoop() => SetLoop(false);

    /// <summary>Starts the named animation afresh, with the current loop setting.</summary>
    public void Refresh() => SkeletonAnimation.Restart();

    /// <summary>Seeks to a fraction of the current animation; above 1, that is past its end.</summary>
    public void PlayAnimationPercentage(float percentage)
    {
        if (SkeletonAnimation.State.GetCurrent(0) is { } entry)
        {
            entry.TrackTime = entry.AnimationEnd * percentage;
        }
    }

    public void SetTimeScale(float timeScale) => SkeletonAnimation.TimeScale = timeScale;

    private void SetLoop(bool loop)
    {
        SkeletonAnimation.Loop = loop;
        Refresh();
    }
}
