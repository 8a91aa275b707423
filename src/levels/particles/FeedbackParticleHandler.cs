namespace TavoGames.Quillmere;

/// <summary>
/// Plays a particle effect in a level: a stock one, or one of its own. Every play makes a new copy under this object,
/// which ends by its own settings or with the level.
/// </summary>
public sealed class FeedbackParticleHandler : Component
{
    public FeedbackParticleType feedbackParticleType;

    /// <summary>Whether a stock effect loops. A custom one decides that itself.</summary>
    public bool loop;

    /// <summary>Where <see cref="Play()"/> puts the effect; by default on this object.</summary>
    public Transform? targetTransform;

    public bool useMaterialTexture = true;

    /// <summary>A picture for the particles, in place of the effect's own.</summary>
    public Sprite? materialTexture;

    public bool useCustomParticle;
    public Template? customParticle;

    public void Play() => PlayAtTransformPosition(targetTransform ?? Transform);

    public void Play(float delay) => Later(delay, Play);

    public void PlayAtTransformPosition(Transform targetTransform) => PlayAtPosition(targetTransform.Position);

    public void PlayAtTransformPosition(Transform targetTransform, float delay) =>
        Later(delay, () => PlayAtTransformPosition(targetTransform));

    public void PlayAtFingerPosition(Finger finger) => PlayAtPosition(finger.GetWorldPosition());

    public void PlayAtPosition(Vector3 targetPosition, float delay) =>
        Later(delay, () => PlayAtPosition(targetPosition));

    public void PlayAtPosition(Vector3 targetPosition)
    {
        var template = useCustomParticle
            ? customParticle
            : Tavo.GetService<FeedbackParticleService>()?.GetParticlePrefabByType(feedbackParticleType);
        if (template?.Instantiate(Transform).Get<ParticleSystem>() is not { } effect)
        {
            Log.Info("Can't play particle!");
            return;
        }

        if (!useCustomParticle)
        {
            effect.Loop = loop;
        }

        if (useMaterialTexture && materialTexture is not null)
        {
            effect.Sprite = materialTexture;
        }

        effect.Transform.Position = targetPosition;
        effect.Play();
    }

    private void Later(float delay, Action play)
    {
        StartSequence(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(delay);
            play();
        }
    }
}
