namespace Quillmere.Content;

/// <summary>What every popup has: a dimmed backdrop, and a card with the title on a ribbon over its top edge.</summary>
public sealed class PopupFrame
{
    private const float RibbonHeight = 132;
    private const float Margin = 64;

    /// <summary>Builds the frame into a popup's root, which it stretches over its parent.</summary>
    public PopupFrame(SceneObject root, string title, Color? accent = null, float width = 900)
    {
        root.RectTransform.Stretch();
        Backdrop = root.AddRect("Backdrop").Add(new Image { Color = Palette.Dim });
        BackdropButton = Backdrop.SceneObject.Add<Button>();
        Shield = Backdrop.SceneObject.Add<FingerShield>();

        Card = root.AddBox("Card", Palette.Paper, radius: 64, shadow: 22).SceneObject.Sized(width, 0);
        var padding = new Padding(Margin, RibbonHeight / 2 + 52, Margin, Margin + Surfaces.ShadowDepth);
        Card.Add(new Column { Padding = padding, Spacing = 44, FitHeight = true });

        var color = accent ?? Palette.Plum;
        var ribbon = Card.AddPill("Ribbon", color, RibbonHeight, shadow: 12)
            .Sized(width - 240, RibbonHeight).At(Anchor.Top).Floating();
        Title = ribbon.AddLabel(title, TextStyles.Button with { Size = 64 }, Palette.TextOn(color), "Title");
    }

    public Image Backdrop { get; }

    /// <summary>Clicked by a tap beside the card.</summary>
    public Button BackdropButton { get; }

    /// <summary>Keeps fingers from the level underneath, whose mechanics may listen to the whole screen.</summary>
    public FingerShield Shield { get; }

    /// <summary>A column that grows with what is added to it; also the part to scale when the popup appears.</summary>
    public SceneObject Card { get; }

    public Label Title { get; }

    /// <summary>Adds a round button with a cross on the card's top right corner.</summary>
    public ButtonLook AddCloseButton() => Card
        .AddButton("Close", null, Palette.White, Icons.Close, width: 108, height: 108, radius: Box.Round)
        .At(Anchor.TopRight, -30, -14).Floating();
}
