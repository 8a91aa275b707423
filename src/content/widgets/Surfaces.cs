namespace Quillmere.Content;

/// <summary>Builders of the things that only show: backgrounds, cards, pills, labels and pictures.</summary>
public static class Surfaces
{
    public const float OutlineWidth = 8;
    public const float ShadowDepth = 16;

    extension(SceneObject parent)
    {
        /// <summary>Dotted paper that fills the parent and stops fingers.</summary>
        public DottedPaper AddPaper() => parent.AddRect("Paper").Add<DottedPaper>().Floating();

        /// <summary>A rounded box with the ink outline. It fills the parent until it is sized.</summary>
        public Box AddBox(string name, Color fill, float radius = 40, float shadow = 0) =>
            parent.AddRect(name).Add(new Box
            {
                Color = fill,
                Radius = radius,
                OutlineWidth = OutlineWidth,
                OutlineColor = Palette.Ink,
                ShadowDepth = shadow,
            });

        /// <summary>A raised box to put things on, with a glint in its corner.</summary>
        public SceneObject AddCard(string name, Color fill, float width = 940, float height = 380, float radius = 52)
        {
            var card = parent.AddBox(name, fill, radius, ShadowDepth).SceneObject.Sized(width, height);
            var length = Math.Clamp(width * 0.4f - 30, 12, 90);
            var indent = Math.Max(30, Math.Min(radius, height / 2) * 0.7f);
            card.AddRect("Glint")
                .Add(new Box { Color = Palette.White with { A = 0.45f }, Radius = Box.Round, RaycastTarget = false })
                .Sized(length, 12).At(Anchor.TopLeft, indent + length / 2, -26).Floating();
            return card;
        }

        /// <summary>
        /// A capsule, white by default, that lines up what is put in it and is as wide as that until sized.
        /// </summary>
        public SceneObject AddPill(string name, Color? fill = null, float height = 96, float shadow = 0)
        {
            var pill = parent.AddBox(name, fill ?? Palette.White, Box.Round, shadow).SceneObject.Sized(height, height);
            var padding = Padding.Symmetric(height * 0.38f, OutlineWidth);
            pill.Add(new Row { Padding = padding, Spacing = 12, FitWidth = true });
            return pill;
        }

        /// <summary>A text, by default an ink caption. It fills the parent until it is sized or laid out.</summary>
        public Label AddLabel(string text, TextStyle? style = null, Color? color = null, string name = "Label") =>
            parent.AddRect(name)
                .Add(new Label { Text = text, Style = style ?? TextStyles.Caption, Color = color ?? Palette.Ink });

        /// <summary>A sprite in its own proportions, in a square. Fingers pass through it.</summary>
        public Image AddIcon(Sprite? sprite, float size = 96, string name = "Icon") => parent
            .AddRect(name)
            .Add(new Image { Sprite = sprite, Fit = ImageFit.KeepAspect, RaycastTarget = false })
            .Sized(size, size);

        /// <summary>
        /// A track with a bar in it. Returns the bar, whose fill amount is the progress; its parent is the track.
        /// </summary>
        public Box AddProgressBar(string name, Color fill, float width = 700, float height = 64) => parent
            .AddBox(name, Palette.White, Box.Round).SceneObject.Sized(width, height)
            .AddChild("Bar", new RectTransform().Stretch(OutlineWidth + 5))
            .Add(new Box { Color = fill, Radius = Box.Round, FillAmount = 0 });
    }
}
