using TavoGames.ButtonSystem;
using TavoGames.CurrencySystem;
using TavoGames.PanelSystem;
using TavoGames.SoundSystem;
using TavoGames.TavoFlow;

namespace Quillmere.Content;

/// <summary>The pieces that several screens are made of.</summary>
internal static class ScreenParts
{
    public const float TopBarHeight = 216;

    private const float TopBarMargin = 44;

    public static Sprite Picture(string name) => Art.Sprite($"art/screens/{name}.svg");

    public static Sprite QuillPose(string pose) => Art.Sprite($"art/screens/quill-poses.svg#{pose}");

    extension(SceneObject parent)
    {
        /// <summary>A screen that fills the parent. It starts hidden and untouchable, and fades in and out.</summary>
        public SceneObject AddScreen(string name, float fadeIn = 0.25f, float fadeOut = 0.12f)
        {
            var screen = parent.AddRect(name);
            screen.Add(new CanvasGroup { BlocksRaycasts = false });
            screen.Add(new FadePanelExtension { appearDuration = fadeIn, disappearDuration = fadeOut });
            return screen;
        }

        /// <summary>The parent's area, less any notch.</summary>
        public SceneObject AddSafeArea() => parent.AddRect("Safe Area").Add<SafeAreaFitter>().SceneObject;

        /// <summary>A strip along the top, with the hint counter at its right end.</summary>
        public SceneObject AddTopBar()
        {
            var bar = parent.AddChild("Top Bar", new RectTransform().DockTop(TopBarHeight - 24, gap: 24, TopBarMargin));
            AddCounter(bar);
            return bar;
        }

        public DefaultButton AddBackButton() =>
            parent.AddIconButton("Back", Icons.Back).At(Anchor.Left, 66).Add(new DefaultButton());

        /// <summary>A raised card whose face is a picture.</summary>
        public Box AddPictureCard(string name, Sprite? picture, float width = 940, float height = 380)
        {
            var card = parent.AddCard(name, Palette.White, width, height, radius: 56).Require<Box>();
            (card.Sprite, card.Fit) = (picture, ImageFit.Cover);
            return card;
        }

        /// <summary>The pill that names a level set, in the bottom left corner of the set's cover.</summary>
        public (Box Pill, Label Text) AddNamePill(string name)
        {
            var pill = parent.AddPill(name).At(Anchor.BottomLeft, 36, 80);
            pill.RectTransform.Pivot = Anchor.Left;
            return (pill.Require<Box>(), pill.AddLabel("", TextStyles.Caption with { Size = 46, Wrap = false }));
        }

        /// <summary>Makes the object spring to its size whenever its panel appears.</summary>
        public SceneObject PoppingIn(float from = 0.7f) => parent.Add(new ScalePanelExtension
        {
            appearEase = Ease.OutBack,
            disappearScale = new(from),
            disappearDuration = 0.12f,
        }).SceneObject;
    }

    /// <summary>Gives a button the game's sounds and wires its click.</summary>
    public static DefaultButton Does(this ButtonLook look, Action action) => look.Add(new DefaultButton()).Does(action);

    public static DefaultButton Does(this DefaultButton button, Action action)
    {
        button.OnPointerClickEvent.Wire(action);
        return button;
    }

    private static void AddCounter(SceneObject bar)
    {
        var counter = bar.AddRect("Counter");
        var plate = counter.AddButton("Counter Button", null, Palette.White, width: 250, height: 124, radius: Box.Round)
            .At(Anchor.Right);
        plate.RectTransform.Pivot = Anchor.Right;

        var face = plate.Face.SceneObject;
        var amount = face.AddLabel("0", TextStyles.Button with { Size = 54, MinSize = null }, name: "Amount")
            .Sized(60, 80).At(Anchor.Right, -48).Floating();
        (amount.RectTransform.Pivot, amount.FitWidth) = (Anchor.Right, true);

        counter.Add<TavoFlowHandler>().OnTavoReach += _ => Sounds.PlayUnlessPlaying(SoundType.Common.TavoReach);
        var handler = counter.Add(new CurrencyPanelHandler
        {
            currencyScriptable = HintCurrency.Asset,
            currencyText = amount,
            currencyIcon = face.AddIcon(null).At(Anchor.Left, 72).Floating(),
            backgroundRect = plate.RectTransform,
            widthModifier = 180,
        });
        plate.Does(handler.OnHintButtonPressed);
    }
}
