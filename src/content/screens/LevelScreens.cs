/*
 * Builds the four menus of a running level, each bound to its own GameState: Playing, Won, Failed
 * and Paused. The won and fail menus share AddVerdict for paper, heading and picture, and three of
 * the four share AddLevelBar. They are built once and shown many times, so whatever depends on the
 * current level or must start afresh is wired to the panel's appear and disappear events.
 * WhileShown and SpeaksOnceIn do this for Quill's movement and the speech bubble.
 */
using TavoGames.ButtonSystem;
using TavoGames.GameSystem;
using TavoGames.MenuSystem;
using TavoGames.PanelSystem;
using TavoGames.SoundSystem;
using TavoGames.StandardUiComponents;

namespace Quillmere.Content;

/// <summary>
/// The menus around a level: gameplay, won, fail and pause. Like the level's panel they keep to the middle of the
/// screen, which leaves room for the banner on every screen shape.
/// </summary>
internal static class LevelScreens
{
    /// <summary>
    /// Offsets from the centre of the screen. With centred pivots the heading (180 high) covers 550
    /// to 730, the picture (1100) -590 to 510 and the button (148) -780 to -632, which leaves gaps
    /// of about 40. Change one and the others have to follow.
    /// </summary>
    private const float HeadingY = 640;
    private const float PanelY = -40;
    private const float ButtonY = -706;

    public static void Build(SceneObject parent)
    {
        AddGamePlay(parent);
        AddWon(parent);
        AddFail(parent);
        AddPause(parent);
    }

    private static void AddGamePlay(SceneObject parent)
    {
        var root = parent.AddScreen("Gameplay Menu");
        var (bar, back) = AddLevelBar(root);
        var settings = bar.AddIconButton("Settings", Icons.Settings).At(Anchor.Left, 226);
        settings.Does(settings.Add(new SettingsButtonHandler()).OnSettingsButtonClick);

        // The empty text is on purpose: this label is handed over as hintButtonText for the menu
        // to fill. The skip button keeps its fixed word and gets a second label for the price.
        var hint = AddMainButton(root, "Hint", "", Palette.Sun, Icons.Bulb, width: 368);
        // AddMainButton puts both buttons at the same spot, so showing hint and skip together
        // would need another position for one of them.
        var skip = AddMainButton(root, "Skip", "Skip", Palette.Sky, Icons.Skip, width: 600);
        skip.Face.SceneObject.AddIcon(Icons.Bulb, 92, "Bulb");
        var menu = root.Add(new GamePlayMenu
        {
            gameState = GameState.Playing,
            backButton = back,
            hintButton = hint.Add(new DefaultButton()),
            hintButtonText = hint.Label!,
            skipButton = skip.Add(new DefaultButton()),
            skipButtonText = skip.Face.SceneObject.AddLabel("", TextStyles.Button, name: "Price"),
        });
        back.Does(menu.OnBackButtonPressed);
        menu.hintButton.Does(menu.OnHintButtonPressed);
        menu.skipButton.Does(menu.OnSkipButtonPressed);
    }

    private static void AddWon(SceneObject parent)
    {
        var root = parent.AddScreen("Won Menu");
        // This comes before the bar and the button because it lays the paper over the level, and
        // they have to lie on top of that.
        var (heading, quip, quill, speech) = AddVerdict(root, "celebration", "cheering");
        var menu = root.Add(new GameWonMenu
        {
            gameState = GameState.Won,
            backButton = AddLevelBar(root).Back,
            nextLevelButton = AddMainButton(root, "Next", "Next", Palette.Mint, Icons.Play).Add(new DefaultButton()),
        });
        menu.backButton.Does(menu.OnBackButtonPressed);
        menu.nextLevelButton.Does(menu.OnNextLevelButtonPressed);
        // The texts are chosen at each appearance, since the level differs every time. "All
        // solved!" needs every set completed and this level to be the last of its set; otherwise
        // the heading is "Solved!".
        menu.OnPreAppear.Wire(() =>
        {
            var level = Tavo.Require<LevelService>().CurrentLevel;
            heading.Text = Ending.ComesWith(level) ? "All solved!" : "Solved!";
            quip.Text = Catalogue.QuipFor(level);
            Sounds.Play(SoundType.Common.Confetti);
        });
        // Quill hops 44 up in 0.32 seconds and back in the same time. The resting height is read
        // when the tween is made, which happens just once, so the hops do not creep upwards.
        WhileShown(menu, () => quill.TweenLocalY(quill.LocalPosition.Y + 44, 0.32f).SetEase(Ease.OutQuad));
        SpeaksOnceIn(menu, speech);
    }

    private static void AddFail(SceneObject parent)
    {
        var root = parent.AddScreen("Fail Menu");
        var (heading, remark, quill, speech) = AddVerdict(root, "drizzle", "dizzy");
        (heading.Text, remark.Text) = ("Oops!", "That did not go to plan.\nShall we have another go?");
        var menu = root.Add(new GameFailMenu
        {
            gameState = GameState.Failed,
            backButton = AddLevelBar(root).Back,
            reloadButton = AddMainButton(root, "Retry", "Try again", Palette.Sun, Icons.Retry).Add(new DefaultButton()),
        });
        menu.backButton.Does(menu.OnBackButtonPressed);
        menu.reloadButton.Does(menu.OnReloadLevelButtonPressed);
        // Quill's pivot is at the bottom, so the 6 degrees make a sway about the feet and not a
        // spin about the middle.
        WhileShown(menu, () => quill.TweenLocalAngle(6, 0.9f).SetEase(Ease.InOutSine));
        SpeaksOnceIn(menu, speech);
    }

    private static void AddPause(SceneObject parent)
    {
        var root = parent.AddScreen("Pause Menu");
        // The lambda looks the service up at the tap, so none has to be registered while the menu
        // is being built.
        var frame = Popups.AddPauseCard(root, resume: () => Tavo.Require<GameService>().ResumeGame());
        var menu = root.Add(new PauseMenu { gameState = GameState.Paused });

        // Unlike a popup, a menu is still there while it is hidden.
        frame.Shield.Enabled = false;
        // The shield is switched at the start of both movements: it is up before the menu fades
        // in, and down as soon as the menu begins to leave.
        menu.OnPreAppear.Wire(() => frame.Shield.Enabled = true);
        menu.OnPreDisappear.Wire(() => frame.Shield.Enabled = false);
    }

    private static (SceneObject Bar, DefaultButton Back) AddLevelBar(SceneObject screen)
    {
        var bar = screen.AddSafeArea().AddTopBar();
        var progress = bar.AddLabel("", TextStyles.Caption with { Size = 52 }, name: "Progress");
        // The handler sits on the label that it writes, so every menu's bar has an indicator of
        // its own.
        progress.SceneObject.Add(new LevelIndicatorHandler { levelText = progress });
        return (bar, bar.AddBackButton());
    }

    private static ButtonLook AddMainButton(
        SceneObject screen, string name, string text, Color fill, Sprite icon, float width = 560) =>
        screen.AddButton(name, text, fill, icon, width, height: 148, radius: Box.Round).At(Anchor.Center, 0, ButtonY);

    /// <summary>Covers the level with a heading and a picture in which Quill has a line to say.</summary>
    private static (Label Heading, Label Line, Transform Quill, Transform Speech) AddVerdict(
        SceneObject screen, string scene, string pose)
    {
        screen.AddPaper();
        var heading = screen.AddLabel("", TextStyles.Title with { Size = 124 }, name: "Heading");
        heading.Sized(1000, 180).At(Anchor.Center, 0, HeadingY).SceneObject.PoppingIn();

        var picture = screen.AddBox("Picture", Palette.White, radius: 56)
            .Sized(1000, 1100).At(Anchor.Center, 0, PanelY);
        picture.Sprite = ScreenParts.Picture(scene);
        var quill = picture.SceneObject.AddIcon(ScreenParts.QuillPose(pose), 600, "Quill").At(Anchor.Bottom, 0, 88);
        quill.RectTransform.Pivot = Anchor.Bottom;

        // The bubble is centred 175 below the picture's top and is 250 high, so it spans 50 to 300
        // below that edge. The popup for a new level set is placed to stay clear of it.
        var speech = picture.SceneObject.AddRect("Speech").Sized(880, 250).At(Anchor.Top, 0, -175);
        speech.AddBox("Bubble", Palette.White, radius: 56);
        speech.AddIcon(ScreenParts.Picture("speech-tail"), 96, "Tail").At(Anchor.Bottom, 110, -32);
        var line = speech.AddLabel("", TextStyles.Heading with { Size = 58 }, name: "Line").Inset(44, 20, 44, 20);
        return (heading, line, quill.Transform, speech.Transform);
    }

    /// <summary>
    /// Pops Quill's line in once the screen has faded in: fading in with it, the words would read through the level
    /// that is still under it.
    /// </summary>
    private static void SpeaksOnceIn(BasePanel panel, Transform speech)
    {
        // The scale must go back to zero before each appearance: the menu is reused, and the
        // bubble would otherwise still be at full size from the last time.
        panel.OnPreAppear.Wire(() => speech.LocalScale = Vector3.Zero);
        panel.OnAppearCompleted.Wire(() => speech.TweenScale(Vector3.One, 0.25f).SetEase(Ease.OutBack));
    }

    /// <summary>Plays a movement back and forth for as long as the panel is on screen.</summary>
    private static void WhileShown(BasePanel panel, Func<Tween> move)
    {
        // Shared by the two handlers below. It stays null until the first appearance, so the
        // movement starts from the laid-out position.
        Tween? moving = null;
        // Only the first appearance calls move; later ones resume the same endless tween where
        // Pause left it.
        panel.OnPreAppear.Wire(() => (moving ??= move().SetLoops(Tween.Endless, LoopType.Yoyo)).Play());
        panel.OnPostDisappear.Wire(() => moving?.Pause());
    }
}
