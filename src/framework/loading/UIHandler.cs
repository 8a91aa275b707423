namespace TavoGames.Framework;

public enum UIState
{
    ShowingLogo,
    Loading,
}

/// <summary>A picture on the loading screen that is hidden when there is nothing to show.</summary>
public readonly record struct ViewElement(SceneObject root, Image image)
{
    public void Show(Sprite? sprite)
    {
        root.SetActive(sprite is not null);
        image.Sprite = sprite;
    }

    public void Hide() => root.SetActive(false);
}

/// <summary>
/// Runs the boot loading screen: the logos for a moment, if the settings say so, then the loading group.
/// </summary>
public sealed class UIHandler : Component
{
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 1.5f;

    public Image backgroundImage = null!;
    public CanvasGroup logoGroup = null!, loadingGroup = null!;
    public ViewElement tavoElement, companyElement;

    private TavoFrameworkSettings _frameworkSettings = null!;

    /// <summary>The boot chain loads the game scene only when this has become <see cref="UIState.Loading"/>.</summary>
    public static UIState State { get => Run.State<Shared>().State; private set => Run.State<Shared>().State = value; }

    public void Construct(TavoFrameworkSettings frameworkSettings) => _frameworkSettings = frameworkSettings;

    protected override void OnFirstFrame()
    {
        backgroundImage.Color = _frameworkSettings.LoadingScreenBackground;
        logoGroup.Alpha = loadingGroup.Alpha = 0;
        if (_frameworkSettings.ShowLogo)
        {
            tavoElement.Show(Resources.Load<Sprite>(_frameworkSettings.LogoSprite));
            companyElement.Show(Resources.Load<Sprite>(_frameworkSettings.CompanySprite));
            StartSequence(ShowLogoThenLoading());
        }
        else
        {
            tavoElement.Hide();
            companyElement.Hide();
            StartSequence(ShowLoading());
        }
    }

    private static Wait Fade(CanvasGroup group, float from, float to) =>
        Wait.For(Ramp.Trailing(FadeSeconds, t => group.Alpha = float.Lerp(from, to, t)));

    private IEnumerable<Wait> ShowLogoThenLoading()
    {
        State = UIState.ShowingLogo;
        yield return Fade(logoGroup, 0, 1);
        yield return Wait.Seconds(HoldSeconds);
        yield return Fade(logoGroup, 1, 0);
        yield return Wait.For(ShowLoading());
    }

    private IEnumerable<Wait> ShowLoading()
    {
        yield return Fade(loadingGroup, 0, 1);
        yield return Wait.Seconds(HoldSeconds);
        State = UIState.Loading;
    }

    private sealed class Shared
    {
        public UIState State;
    }
}
