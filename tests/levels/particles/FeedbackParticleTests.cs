/*
 * Checks which particle effect a FeedbackParticleHandler spawns, where it appears and when. The
 * constructor registers a service with two Touch templates and places a looping handler at (1, 2).
 * Each test then changes the handler's fields, calls Play and looks at the particle systems found
 * beneath the handler's object.
 */
using TavoGames.Quillmere;
using TavoGames.SaveSystem;

namespace Quillmere.Tests.Levels;

public sealed class FeedbackParticleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FeedbackParticleHandler handler;

    public FeedbackParticleTests()
    {
        var services = Scenes.Active.Add("Services");
        services.Add<SaveService>();
        // Both templates have the Touch type. The stock case expects "first", so the earlier entry
        // has to win.
        services.Add(new FeedbackParticleService
        {
            feedbackParticles =
                [new(FeedbackParticleType.Touch, Effect("first")), new(FeedbackParticleType.Touch, Effect("second"))],
        });
        handler = Scenes.Active.Add("sparkles").Add(new FeedbackParticleHandler
        {
            feedbackParticleType = FeedbackParticleType.Touch,
            loop = true,
            materialTexture = Sprite.Disc(4),
            customParticle = Effect("custom"),
        });
        handler.Transform.Position2D = new(1, 2);
    }

    /// <summary>
    /// Searches again on each read, so effects spawned or removed since the last read are taken
    /// into account.
    /// </summary>
    private List<ParticleSystem> Effects => handler.SceneObject.GetAllInChildren<ParticleSystem>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "first", true)]
    [InlineData(true, "custom", false)]
    public void OnlyAStockEffectTakesTheLoopSetting(bool isCustom, string name, bool loops)
    {
        handler.useCustomParticle = isCustom;
        handler.Play();

        // The handler asks for looping in both cases, but a custom effect keeps its own setting.
        // Sprite and position are applied to either kind.
        var effect = Assert.Single(Effects);
        Assert.Equal((name, loops, true), (effect.SceneObject.Name, effect.Loop, effect.IsPlaying));
        Assert.Equal((handler.materialTexture, new Vector2(1, 2)), (effect.Sprite, effect.Transform.Position2D));
    }

    [Fact]
    public void ADelayedEffectPlaysWhereItsTargetIsByThen()
    {
        handler.targetTransform = Scenes.Active.Add("target").Transform;
        handler.Play(0.5f);
        host.StepSeconds(0.4f);
        Assert.Empty(Effects);

        // The move comes 0.4 s into a 0.5 s delay, so an effect placed where the target stood at
        // Play would fail the check at 0.6 s.
        handler.targetTransform.Position2D = new(-3, 4);
        host.StepSeconds(0.2f);
        Assert.Equal(new(-3, 4), Assert.Single(Effects).Transform.Position2D);
    }

    [Fact]
    public void AKindWithoutATemplatePlaysNothing()
    {
        // The service holds only Touch templates, so this lookup finds nothing.
        handler.feedbackParticleType = FeedbackParticleType.WrongCross;
        handler.Play();

        Assert.Empty(Effects);
        Assert.True(host.HasLogged("Can't find a particle prefab with type: WrongCross"));
        Assert.True(host.HasLogged("Can't play particle!"));
    }

    private static Template Effect(string name) => new(name, root => root.Add<ParticleSystem>());
}
