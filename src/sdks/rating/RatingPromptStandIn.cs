/*
 * Decides when to ask for a store rating and remembers the outcome. Init belongs first, once a
 * launch, since it counts the launch and supplies the conditions. Show checks them and passes on
 * to ForceShow, which opens the dialog unchecked. The player's answer comes back to OnAnswer,
 * whose note in the preferences is what the next check reads.
 */
using System.Globalization;

namespace Quillmere.Sdks;

/// <summary>Asks with the game's own <see cref="RatingDialog"/>, and keeps its record in the preferences.</summary>
public sealed class RatingPromptStandIn : IRatingPrompt
{
    private const string LaunchesKey = "Sdks.Rating.Launches";
    private const string CustomEventsKey = "Sdks.Rating.CustomEvents";
    private const string InstalledKey = "Sdks.Rating.Installed";
    private const string PostponedKey = "Sdks.Rating.Postponed";
    private const string SettledKey = "Sdks.Rating.Settled";

    private RatingConditions conditions = new();
    private RatingTexts texts = new("Enjoying the game?", "A rating in the store helps a lot.", "Rate", "Later");

    public string StoreUrl { get; set; } = new StoreHosts().Page("", App.Identifier);

    /// <summary>The dialog on screen, if there is one.</summary>
    public RatingDialog? Dialog { get => field.IsAlive() ? field : null; private set; }

    /// <summary>
    /// A rating and a refusal both write the settled key, and Show does nothing while that key
    /// exists.
    /// </summary>
    private bool AreConditionsMet =>
        !Preferences.HasKey(SettledKey)
        && (App.IsOnline || !conditions.RequiresInternet)
        && Preferences.GetInt(LaunchesKey) >= conditions.MinLaunches
        && Preferences.GetInt(CustomEventsKey) >= conditions.MinCustomEvents
        && Clock.UnscaledTime >= conditions.DelayAfterLaunch.TotalSeconds
        && HasPassed(conditions.DelayAfterInstall, since: InstalledKey)
        && HasPassed(conditions.PostponeCooldown, since: PostponedKey);

    public void Init(string storeUrl, RatingConditions conditions, RatingTexts texts, RatingSettings settings)
    {
        (StoreUrl, this.conditions, this.texts) = (storeUrl, conditions, texts);
        Count(LaunchesKey);
        // Written only once, so the delay after install counts from the first Init and later
        // launches do not move it.
        if (!Preferences.HasKey(InstalledKey))
        {
            NoteTime(InstalledKey);
        }
    }

    public void CountCustomEvent() => Count(CustomEventsKey);

    public void Show()
    {
        if (AreConditionsMet)
        {
            ForceShow();
        }
    }

    public void ForceShow()
    {
        // An open dialog keeps this address even if StoreUrl changes. While a dialog is alive, a
        // second call opens nothing.
        var url = StoreUrl;
        Dialog ??= SdkLooks.Open(
            SdkLooks.Current?.RatingDialog, dialog => dialog.Prepare(texts, answer => OnAnswer(answer, url)));
    }

    private static void OnAnswer(RatingAnswer answer, string url)
    {
        NoteTime(answer == RatingAnswer.Postpone ? PostponedKey : SettledKey);
        if (answer == RatingAnswer.Rate)
        {
            App.OpenUrl(url);
        }
    }

    private static void Count(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);

    private static void NoteTime(string key) => Preferences.SetString(key, Clock.Now.ToString("O"));

    /// <summary>
    /// Text that is no date counts as passed. With a span of two days, a time 47 hours ago gives
    /// false and one 48 hours ago gives true.
    /// </summary>
    private static bool HasPassed(TimeSpan span, string since) =>
        !DateTimeOffset.TryParse(Preferences.GetString(since), CultureInfo.InvariantCulture, out var time)
        || Clock.Now - time >= span;
}
