/*
 * Plays the tick, particles and sound that answer a win or a fail, using parts wired up on the
 * level. Celebrate runs the whole win sequence, and the public methods let single effects be
 * played on their own. The tick is optional, and its tweens share one id so that showing or hiding
 * it can first stop a running animation.
 */
using TavoGames.Quillmere;
using TavoGames.SoundSystem;

namespace TavoGames.LevelSystem;

// What the player sees and hears of a win or a fail.
public abstract partial class BaseLevelHandler<T>
{
    private const string TickTweens = "LevelCompleteTick";

    public SpriteRenderer? levelCompleteTick;
    public bool playLevelWonFeedbackParticles = true;
    public float levelWonParticlesDelay;
    public List<FeedbackParticleHandler> levelWonFeedbackParticleHandlers = [];
    /// <summary>
    /// Neither this flag nor the delay below is read by PlayLevelFailedFeedbackParticles, which
    /// takes its delay from the caller.
    /// </summary>
    public bool playLevelFailedFeedbackParticles = true;
    public float levelFailedParticlesDelay;
    public List<FeedbackParticleHandler> levelFailedFeedbackParticleHandlers = [];
    public List<FeedbackParticleHandler> confettiFeedbackParticleHandlers = [];

    public void ShowLevelCompleteTick()
    {
        if (levelCompleteTick is { } tick)
        {
            // Begins transparent at scale 1.5, then shrinks to 1 while fading in, both over 0.5
            // with the same easing.
            ClearTick(tick, scale: 1.5f);
            tick.Transform.TweenScale(1, 0.5f).SetEase(Ease.InExpo).SetId(TickTweens);
            tick.TweenAlpha(1, 0.5f).SetEase(Ease.InExpo).SetId(TickTweens);
        }
    }

    public void HideLevelCompleteTick()
    {
        if (levelCompleteTick is { } tick)
        {
            ClearTick(tick, scale: 1);
        }
    }

    public void PlayConfettiFeedbackParticles() => confettiFeedbackParticleHandlers.ForEach(handler => handler.Play());

    public void PlayLevelWonFeedbackParticles(float delay) =>
        levelWonFeedbackParticleHandlers.ForEach(handler => handler.Play(delay));

    public void PlayLevelFailedFeedbackParticles(float delay) =>
        levelFailedFeedbackParticleHandlers.ForEach(handler => handler.Play(delay));

    private static void ClearTick(SpriteRenderer tick, float scale)
    {
        // The tweens are stopped before the values are reset, otherwise a running one would
        // overwrite them.
        Tweens.Kill(TickTweens);
        tick.Transform.LocalScale = new(scale);
        tick.SetAlpha(0);
    }

    private void Celebrate()
    {
        PlayConfettiFeedbackParticles();
        ShowLevelCompleteTick();
        // The flag governs only the win particles; confetti and tick are played regardless of it.
        if (playLevelWonFeedbackParticles)
        {
            PlayLevelWonFeedbackParticles(levelWonParticlesDelay);
        }

        Tavo.GetService<SoundService>()?.Play("RightAnswer");
    }
}
