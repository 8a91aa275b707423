namespace Quillmere.Sdks;

/// <summary>What must hold before <see cref="IRatingPrompt.Show"/> opens the dialog.</summary>
public sealed record RatingConditions
{
    public int MinLaunches { get; init; }
    public int MinCustomEvents { get; init; }
    public TimeSpan DelayAfterInstall { get; init; }
    public TimeSpan DelayAfterLaunch { get; init; }
    public TimeSpan PostponeCooldown { get; init; }
    public bool RequiresInternet { get; init; }
}

/// <summary>The dialog's texts. A button with an empty text is left out.</summary>
public sealed record RatingTexts(string Title, string Message, string Rate, string Postpone, string Reject = "");

public sealed record RatingSettings(bool UsesIosReviewDialog = false);

/// <summary>The package that asks for a store rating and keeps its own record of the player's answers.</summary>
public interface IRatingPrompt
{
    /// <summary>The page that the rate button opens.</summary>
    string StoreUrl { get; set; }

    void Init(string storeUrl, RatingConditions conditions, RatingTexts texts, RatingSettings settings);

    void CountCustomEvent();

    /// <summary>Opens the dialog if the conditions hold and the player has neither rated nor refused.</summary>
    void Show();

    void ForceShow();
}

/// <summary>A way to have something other than the package's own dialog ask the question.</summary>
public interface IAlertAdapter
{
    void SetDismissCallback(Action callback);

    void ShowAlert(RatingTexts texts);

    void Dismiss();

    void HandleEvent(string name, string value);
}
