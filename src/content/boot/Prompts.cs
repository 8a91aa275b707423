/*
 * Builds the popups as templates: each Build method dresses an empty root with a PopupFrame, adds
 * texts and buttons to its card, and hands these pieces to the framework component that it puts on
 * the root. Update and Consent go to the framework through FrameworkSetup, under its shared popup
 * overlay, while Rating is made with an overlay setting of its own. Texts with numbered
 * placeholders are passed on unfilled.
 */
using Quillmere.Sdks;
using TavoGames.Framework;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

/// <summary>The questions that the publishing framework puts to the player: update, consent and rating.</summary>
internal static class Prompts
{
    private const float ButtonWidth = 720;
    private const string PrivacyPolicyUrl = "https://tavogames.example/privacy.html";

    /// <summary>
    /// Built once and kept, but RootTransform is a function, so each call gives a new transform
    /// instead of sharing one.
    /// </summary>
    public static Template<UpdatePopup> Update { get; } =
        new("Update Popup", BuildUpdate) { RootTransform = () => new RectTransform() };

    public static Template<PopupGDPR> Consent { get; } =
        new("Consent Popup", BuildConsent) { RootTransform = () => new RectTransform() };

    public static Template<RatingDialog> Rating { get; } =
        Overlays.Template<RatingDialog>("Rating Dialog", Overlays.RatingDialog, BuildRating);

    private static void BuildUpdate(SceneObject root)
    {
        var frame = new PopupFrame(root, "Time to update!");
        frame.Card.AddIcon(Art.Sprite("art/boot/parcel.svg")).Sized(700, 420);
        // The component has to exist before the button below, whose click calls its UpdateApp.
        var popup = root.Add(new UpdatePopup
        {
            background = frame.Backdrop,
            popupContent = frame.Card,
            content = frame.Card.AddLabel(
                "<b>{0} {1}</b> has arrived.\nFetch it from {2} to play on.", TextStyles.Body),
            storeText = new("the App Store", "the store"),
        });
        frame.Card.AddButton("Update", "Update", Palette.Mint, width: ButtonWidth).OnClick(popup.UpdateApp);
    }

    private static void BuildConsent(SceneObject root)
    {
        var frame = new PopupFrame(root, "Welcome to {0}!", width: 960);
        frame.Card.AddIcon(ScreenParts.QuillPose("cheering"), 300);
        // The first piece is a plain string on purpose: with a dollar sign its {0} would turn into
        // the digit 0 here and no placeholder would be left. The other pieces are interpolated, to
        // take in the links.
        var text = frame.Card.AddLabel(
            "{0} is free because it shows ads. Our partners use data about your device to choose them, as the "
            + $"{Link("Privacy Policy", PrivacyPolicyUrl)} and the "
            + $"{Link("Terms of Use", TavoFrameworkSettings.Asset.TermsOfUseUrl)} explain.",
            TextStyles.Body with { Size = 42 },
            name: "Explanation");
        text.SceneObject.Add<CustomLinkHandler>();

        var statements = frame.Card.AddColumn("Statements", spacing: 0);
        var overFifteen = AddStatement(statements, "Over Fifteen", "I am over fifteen.");
        var consent = AddStatement(statements, "Consent", "I agree to this use of my data.");

        // The warning has its room whether it shows or not, so that the button stays under the finger.
        var warning = statements.AddRect("Warning Room").Sized(ButtonWidth, 56)
            .AddLabel("Please tick both boxes first.", TextStyles.Caption with { Size = 40 }, Palette.Coral, "Warning");
        // The button comes first because the popup takes it as okButton, and the popup is then
        // created inside the OnClick call because the click needs its OnOkButtonTap.
        var ok = frame.Card.AddButton("OK", "OK", Palette.White, width: ButtonWidth);
        ok.OnClick(root.Add(new PopupGDPR
        {
            background = frame.Backdrop,
            popupContent = frame.Card,
            headerText = frame.Title,
            contentText = text,
            overFifteenToggle = overFifteen,
            consentConfirmToggle = consent,
            warningText = warning.SceneObject,
            okButton = ok.Button,
            buttonEnabledSprite = Sprite.Box(8, 8, color: Palette.Mint),
            buttonDisabledSprite = Sprite.Box(8, 8, color: Palette.Mist),
        }).OnOkButtonTap);

        // Nests the words in underline, colour and link tags, with the address as the link's
        // value. Both arguments go in unescaped, so a quotation mark in the address would end that
        // value early.
        static string Link(string words, string address) =>
            $"<link=\"{address}\"><color=#7554D6><u>{words}</u></color></link>";
    }

    /// <summary>
    /// Turns a plain tick box into the toggle that the consent popup reads. The parts are looked up
    /// by the names Mark, Box and Icon, so a renamed child in AddTickBox would break this method.
    /// </summary>
    private static CustomUIToggle AddStatement(SceneObject column, string name, string text)
    {
        var line = column.AddTickBox(name, text, width: 800).SceneObject;

        // The box under the mark takes the colour, gradually.
        line.Find("Mark")!.Require<Box>().Color = Color.Clear;
        return line.Add(new CustomUIToggle
        {
            background = line.Find("Box")!.Require<Box>(),
            midground = line.Find("Icon")!.Require<Image>(),
            onSprite = Icons.Tick,
            onBG = Palette.Mint,
            offBG = Palette.White,
        });
    }

    /// <summary>
    /// The title, message and button captions are left empty and handed to RatingDialog. The frame
    /// sits in a child, which leaves the root to the dialog component.
    /// </summary>
    private static void BuildRating(SceneObject root)
    {
        var frame = new PopupFrame(root.AddRect("Frame"), "");
        frame.Card.AddIcon(Art.Sprite("art/boot/five-stars.svg")).Sized(720, 480);
        root.Add(new RatingDialog
        {
            title = frame.Title,
            message = frame.Card.AddLabel("", TextStyles.Body),
            rateButton = frame.Card.AddButton("Rate", "", Palette.Sun, Icons.Star, ButtonWidth).Button,
            postponeButton = frame.Card.AddButton("Later", "", Palette.White, width: ButtonWidth).Button,
        });
        // The card starts at 70% and springs to full size in a quarter of a second, on unscaled
        // time.
        frame.Card.Transform.LocalScale = new(0.7f);
        frame.Card.Transform.TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetUnscaled();
        // Has to follow the creation of both buttons: it goes through those that exist now, and
        // one added later would make no closing sound.
        frame.Card.GetAllInChildren<ButtonLook>().ForEach(
            button => button.OnClick(() => Sounds.Play(SoundType.Common.PopupDisappear)));
        Sounds.Play(SoundType.Common.PopupAppear);
    }
}
