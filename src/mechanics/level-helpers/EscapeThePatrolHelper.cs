/*
 * A press plays the character's path tween and eases the cars to a slower time scale; a release
 * pauses the character and restores the cars. Winning sets a flag that makes both handlers do
 * nothing.
 */
namespace TavoGames.Quillmere;

/// <summary>Walks a character along its path while a finger is down, and slows the patrol cars meanwhile.</summary>
public sealed class EscapeThePatrolHelper : Component
{
    /// <summary>
    /// A factor on the cars' time scale, where 1 is their normal pace and 0 a standstill.
    /// </summary>
    private const float SneakingCarSpeed = 0.5f;
    private const float SpeedChangeSeconds = 0.3f;

    public required PathTween characterTween;
    public required SpineAnimationController characterAnimController;
    public List<PathTween> carTweens = [];
    public List<SceneObject> speechBubbles = [];

    /// <summary>
    /// Once set it stays set, so a later release cannot restart the cars or replace the happy
    /// animation with idle.
    /// </summary>
    private bool isComplete;

    public void OnSelect(Finger finger)
    {
        if (!isComplete)
        {
            MoveCharacter();
            SetCarSpeeds(SneakingCarSpeed);
        }
    }

    public void OnSelectUp(Finger finger)
    {
        if (!isComplete)
        {
            PauseCharacter();
            SetCarSpeeds(1);
        }
    }

    public void MoveCharacter()
    {
        characterTween.Play();
        characterAnimController.PlayAnimationByName("walk");
    }

    public void PauseCharacter()
    {
        characterTween.Pause();
        characterAnimController.PlayAnimationByName("idle");
    }

    public void ResetCharacter() => characterTween.Rewind();

    /// <summary>
    /// Eases each car's time scale, so a change takes 0.3 seconds to complete.
    /// </summary>
    public void SetCarSpeeds(float speed) =>
        carTweens.ForEach(car => car.TweenTimeScale(speed, SpeedChangeSeconds).SetEase(Ease.InOutSine));

    public void PlayWinAnimations()
    {
        isComplete = true;
        SetCarSpeeds(0);
        characterAnimController.PlayAnimationByName("happy");
        speechBubbles.ForEach(bubble => bubble.SetActive(true));
    }
}
