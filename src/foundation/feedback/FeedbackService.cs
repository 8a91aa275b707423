using TavoGames.PanelSystem;

namespace TavoGames.FeedbackSystem;

/// <summary>
/// Takes feedbacks from the pool. To change how one looks, create it, set it up, and then let it appear.
/// </summary>
public sealed class FeedbackService : PanelHost<FeedbackService, IFeedback>
{
    public List<Template> FeedbackTemplates { get; init; } = [];

    /// <summary>Every feedback that has started, those resting in the pool included.</summary>
    public List<IFeedback> Feedbacks => Registered;

    protected override List<Template> Templates => FeedbackTemplates;

    protected override string MissingTemplateError =>
        "Feedback prefab can not be found on feedbackPrefabs List. Please add prefab to list on FeedbackService!";

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IFeedback, IPanel =>
        Create<T>()?.Appear(delay, duration);

    protected override SceneObject Make(Template template, UiCanvas? canvas) =>
        Pool.Spawn(template, (canvas ?? Tavo.GetService<PanelService>()?.Canvas)?.Transform);
}
