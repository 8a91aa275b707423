namespace TavoGames.Framework;

/// <summary>The consent popup. It closes only when the player has confirmed both of its statements.</summary>
public sealed class PopupGDPR : TavoPopup
{
    /// <summary>In both texts, {0} stands for the game's name.</summary>
    public Label contentText = null!, headerText = null!;

    /// <summary>Its click is wired to <see cref="OnOkButtonTap"/>.</summary>
    public Button okButton = null!;

    public CustomUIToggle overFifteenToggle = null!, consentConfirmToggle = null!;

    /// <summary>Shown when OK is tapped too early.</summary>
    public SceneObject warningText = null!;

    public Sprite? buttonEnabledSprite, buttonDisabledSprite;

    private bool isOverFifteen;
    private bool isConsentGiven;

    private bool IsComplete => isOverFifteen && isConsentGiven;

    public void OnOkButtonTap()
    {
        if (IsComplete)
        {
            Close();
        }
        else
        {
            warningText.SetActive(true);
        }
    }

    protected override void Init()
    {
        overFifteenToggle.Initialize(isOverFifteen);
        consentConfirmToggle.Initialize(isConsentGiven);
        overFifteenToggle.OnValueChanged += OverFifteenToggleOnValueChanged;
        consentConfirmToggle.OnValueChanged += ConsentConfirmToggleOnValueChanged;
        warningText.SetActive(false);
        DetermineButtonStatus();
        headerText.Text = string.Format(headerText.Text, App.Name);
        contentText.Text = string.Format(contentText.Text, App.Name);
    }

    private void OverFifteenToggleOnValueChanged(bool isOn)
    {
        isOverFifteen = isOn;
        DetermineButtonStatus();
    }

    private void ConsentConfirmToggleOnValueChanged(bool isOn)
    {
        isConsentGiven = isOn;
        DetermineButtonStatus();
    }

    private void DetermineButtonStatus()
    {
        okButton.Image?.Sprite = IsComplete ? buttonEnabledSprite : buttonDisabledSprite;
        if (IsComplete)
        {
            warningText.SetActive(false);
        }
    }
}
