namespace TavoGames.Quillmere;

/// <summary>Holds the template of each stock particle effect.</summary>
public sealed class FeedbackParticleService : BaseService<FeedbackParticleService>
{
    public List<SerializedFeedbackParticle> feedbackParticles = [];

    public Template? GetParticlePrefabByType(FeedbackParticleType feedbackParticleType)
    {
        var entry = feedbackParticles.Find(entry => entry.FeedbackParticleType == feedbackParticleType);
        if (entry is null)
        {
            Log.Info($"Can't find a particle prefab with type: {feedbackParticleType}");
        }

        return entry?.ParticlePrefab;
    }

    /// <summary>A kind of effect, and a template with a particle system on its root.</summary>
    public sealed record SerializedFeedbackParticle(
        FeedbackParticleType FeedbackParticleType, Template? ParticlePrefab);
}
