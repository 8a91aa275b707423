namespace TavoGames.FeedbackSystem;

/// <summary>Marks a panel as a feedback.</summary>
public interface IFeedback;
