/*
 * Supplies a template for each popup of the game. Popup gives every root a stretched transform and
 * a fade, then runs the popup's own build method. Those with a card call Frame for the card and
 * AddFramed for the sounds, the backdrop and the popup component, and wire their buttons to the
 * popup. Transition, loading and hidden popups have no card and add their component directly.
 */
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

/// <summary>The templates of the game's popups.</summary>
internal static class Popups
{
    private const float ButtonWidth = 720;

    public static List<Template> Templates() =>
    [
        Popup<TransitionPopup>(Transition),
        Popup<LoadingPopup>(Loading),
        Popup<HiddenPopup>(Hidden),
        Popup<PausePopup>(Pause),
        Popup<SettingsPopup>(Settings),
        Popup<NoInternetPopup>(NoInternet),
        Popup<NotEnoughHintsPopup>(NotEnoughHints),
        Popup<NewLevelSetUnlockedPopup>(NewLevelSet),
    ];

    /// <summary>
    /// Shared by the pause popup here and the pause menu of LevelScreens. The caller decides what
    /// resuming means and gets the frame back, since the popup needs its backdrop and the menu its
    /// shield.
    /// </summary>
    public static PopupFrame AddPauseCard(SceneObject root, Action resume)
    {
        var frame = Frame(root, "Paused", Palette.Plum);
        frame.Card.AddIcon(ScreenParts.QuillPose("listening"), 380);
        frame.Card.AddButton("Resume", "Play on", Palette.Mint, Icons.Play, ButtonWidth).Does(resume);
        return frame;
    }

    /// <summary>
    /// The template is named after the popup's type, for example "PausePopup", so renaming a class
    /// renames its template too.
    /// </summary>
    private static Template<T> Popup<T>(Action<SceneObject> build) where T : BasePopup => new(typeof(T).Name, root =>
    {
        root.Add(new FadePanelExtension { disappearDuration = 0.2f });
        build(root);
    })
    {
        RootTransform = () => new RectTransform().Stretch(),
    };

    private static PopupFrame Frame(SceneObject root, string title, Color accent)
    {
        var frame = new PopupFrame(root, title, accent);
        frame.Card.PoppingIn();
        return frame;
    }

    /// <summary>Adds the popup's component and its sounds, and lets a tap beside the card close it.</summary>
    private static T AddFramed<T>(
        this SceneObject root, PopupFrame frame, T popup, string sound = SoundType.Common.PopupAppear)
        where T : BasePopup
    {
        // Everything is in place before the popup joins the object: the sounds are added first and
        // the background fields are filled, so the component has them from its first moment.
        root.Add(new PanelSounds { OnAppear = sound, OnDisappear = SoundType.Common.PopupDisappear });
        (popup.background, popup.backgroundButton) = (frame.Backdrop, frame.BackdropButton);
        return root.Add(popup);
    }

    private static void Transition(SceneObject root)
    {
        root.AddPaper();
        // No sound is given for leaving; PanelSounds skips a null one.
        root.Add(new PanelSounds { OnAppear = SoundType.Common.Swoosh });
        AddRollingQuill(root.Add<TransitionPopup>());
    }

    private static void Loading(SceneObject root)
    {
        root.AddRect("Backdrop").Add(new Image { Color = Palette.Dim });
        AddRollingQuill(root.Add<LoadingPopup>());
    }

    private static void AddRollingQuill(BasePopup popup)
    {
        var ball = popup.SceneObject.AddIcon(ScreenParts.QuillPose("curled"), 340, "Quill").Transform;
        // A relative turn of -360 degrees ends in the pose it began with, from whatever angle, so
        // the endless loop shows no jerk. Linear easing keeps the speed even across the seam; any
        // other would slow or rush at each turn.
        popup.OnPreAppear.Wire(() =>
            ball.TweenLocalAngle(-360, 1.2f).SetRelative().SetEase(Ease.Linear).SetLoops(Tween.Endless));
    }

    private static void Hidden(SceneObject root)
    {
        // Nothing is drawn here, so the hit area gives the button a surface to be tapped on.
        root.Add<HitArea>();
        root.Add(new HiddenPopup { backgroundButton = root.Add<Button>() });
    }

    private static void Pause(SceneObject root)
    {
        // The popup is created before its card because the resume button needs its Disappear
        // method. The method runs only on a tap, long after AddFramed has added the popup to the
        // root.
        var popup = new PausePopup();
        root.AddFramed(AddPauseCard(root, popup.Disappear), popup);
    }

    private static void Settings(SceneObject root)
    {
        var frame = Frame(root, "Settings", Palette.Plum);
        var popup = root.AddFramed(frame, new SettingsPopup());
        // The same switches as on the home screen's settings page, so a change to them shows in
        // both places.
        SettingSwitches.AddTo(frame.Card, popup);
        frame.AddCloseButton().Does(popup.Disappear);
    }

    private static void NoInternet(SceneObject root)
    {
        var frame = Frame(root, "No internet", Palette.Coral);
        var popup = root.AddFramed(frame, new NoInternetPopup());
        frame.Card.AddIcon(ScreenParts.Picture("lost-cloud")).Sized(600, 370);
        frame.Card.AddLabel(
            "The next riddle needs a connection.\nCheck yours, and we'll carry on.",
            TextStyles.Body with { Size = 42 });
        frame.Card.AddButton("OK", "OK", width: ButtonWidth).Does(popup.OnOKButtonPressed);
        frame.Card.AddButton("Store", "Store", Palette.White, width: ButtonWidth).Does(popup.OnStoreButtonPressed);
        // The cross goes through the popup's own handler and not straight to Disappear as in the
        // settings popup, so the popup can tell a close from the other two answers.
        frame.AddCloseButton().Does(popup.OnCloseButtonPressed);
    }

    private static void NotEnoughHints(SceneObject root)
    {
        var frame = Frame(root, "Out of ideas?", Palette.Plum);
        frame.Card.AddIcon(ScreenParts.Picture("spent-bulb")).Sized(440, 374);
        // The offer must exist before the popup, which takes its amount label. Payment and text
        // then share HintCurrency.Reward.
        var offer = ClipOffer.AddTo(frame.Card, "You need more bulbs for that.\nA short clip will light some up.");
        var popup = root.AddFramed(frame, new NotEnoughHintsPopup
        {
            rewardedHintText = offer.Amount,
            rewardedHintAmount = HintCurrency.Reward,
        });
        offer.Button.Does(popup.OnRewardedHintButtonPressed);
        // The clip's outcome returns to the offer, which swaps its text for a few seconds if
        // nothing was paid, and does nothing if the popup has gone by then.
        popup.OnRewardedAnswered += offer.Answer;
        frame.Card.AddButton("Store", "Store", Palette.White, width: ButtonWidth).Does(popup.OnStoreButtonPressed);
        frame.AddCloseButton().Does(popup.Disappear);
    }

    private static void NewLevelSet(SceneObject root)
    {
        // It comes while the won screen is up, so it keeps below the quip and leaves the joke in sight.
        var frame = Frame(root, "New riddles!", Palette.Plum);
        // With the pivot at the top, the card's upper edge stays 110 above the centre and more
        // content only makes it grow downwards. In the won menu the bubble ends 210 above the
        // centre (510 - 300), so at the same scale it stays uncovered.
        frame.Card.At(Anchor.Center, 0, 110).RectTransform.Pivot = Anchor.Top;
        var cover = frame.Card.AddPictureCard("Cover", null, width: 772, height: 240);
        var name = frame.Card.AddPill("Name", height: 112);
        var popup = root.AddFramed(frame, new NewLevelSetUnlockedPopup
        {
            levelSetCoverImage = cover,
            levelSetNameBackgroundImage = name.Require<Box>(),
            levelSetNameText = name.AddLabel("", TextStyles.Button),
        }, SoundType.Common.Unlock);
        // Two buttons of 370 take up 740, which leaves 32 of the cover's width of 772 for the gap
        // between them.
        var choices = frame.Card.AddRow("Choices");
        choices.AddButton("Keep Playing", "Later", Palette.White, width: 370)
            .Does(popup.OnKeepPlayingButtonPressed);
        choices.AddButton("Play New Set", "Let's go", Palette.Mint, width: 370)
            .Does(popup.OnPlayNewLevelSetButtonPressed);
    }
}
