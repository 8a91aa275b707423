namespace TavoGames.Framework.Testing;

/// <summary>
/// The body of every ad tester: it times a load and tells the story on a button. A tester adds only its back-end's
/// calls and callbacks.
/// </summary>
internal sealed class LoadTimeTest(AdKind kind, Label buttonText, Button button, Action<string> log)
{
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Green = new(0, 1, 0);

    private float startLoading;
    private float loadTime = float.PositiveInfinity;
    private bool isLoadedTest;

    // A failure leaves this on: if the SDK tries again by itself, the time runs until it succeeds.
    private bool isTiming;

    public bool IsPressable { get => button.Interactable; set => button.Interactable = value; }

    private (string Subject, string Result) Wording => kind switch
    {
        AdKind.Banner => ("banner test ad", "Banner ad"),
        AdKind.Interstitial => ("test interstitial ad", "Interstitial ad test"),
        _ => ("test rewarded ad", "Rewarded video"),
    };

    public void Fetch(Action load)
    {
        log($"Started fetching {Wording.Subject}");
        (startLoading, isTiming) = (Clock.UnscaledTime, true);
        load();
        (buttonText.Text, button.Interactable) = ("Loading", false);
    }

    /// <param name="isReady">The SDK's own word on whether there is an ad; by default, whether one was timed.</param>
    public void FetchOrShow(Action load, Action<string> show, bool? isReady = null)
    {
        if (!(isReady ?? isLoadedTest))
        {
            Fetch(load);
            return;
        }

        isLoadedTest = false;
        show(kind == AdKind.Interstitial ? "test" : "");
        button.Image?.Color = Green;
    }

    /// <summary>Ends the timing, if there is one. Loads that the button did not ask for are ignored.</summary>
    public void RecordTime()
    {
        if (!isTiming)
        {
            return;
        }

        (loadTime, isTiming, isLoadedTest) = (Clock.UnscaledTime - startLoading, false, true);
        log($"{Wording.Result} load time is {loadTime:f5}");
        (buttonText.Text, button.Interactable) = ($"LOAD TIME: {loadTime:f5}", true);
        button.Image?.Color = kind == AdKind.Banner ? Green : Blue;
    }

    public void Fail(string error) => Report(kind switch
    {
        AdKind.Banner => $"Loading banner ad failed\n{error}",
        AdKind.Interstitial => $"Loading interstitial video failed\n{error}",
        _ => $"Loading rewarded test video failed\n{error}",
    });

    /// <summary>A failure that only the button shows.</summary>
    public void Fail() => Report(null);

    /// <summary>For an SDK that reports its failures by code.</summary>
    public void Fail(string message, int errorCode) =>
        Report($"Loading {$"{kind}".ToLowerInvariant()} ad failed\nMessage : {message}\nErrorCode: {errorCode}");

    private void Report(string? failure)
    {
        (buttonText.Text, button.Interactable) = ($"{kind}", true);
        if (failure is not null)
        {
            log(failure);
        }
    }
}
