namespace Quillmere.Content;

/// <summary>Builders of the things that the player operates: buttons, tick boxes and text fields.</summary>
public static class Controls
{
    private const float TickBoxSize = 88;

    extension(SceneObject parent)
    {
        /// <summary>A button, sunny by default, with a text, an icon, both or neither.</summary>
        public ButtonLook AddButton(
            string name,
            string? text = null,
            Color? fill = null,
            Sprite? icon = null,
            float width = 480,
            float height = 144,
            float radius = 44)
        {
            var root = parent.AddRect(name).Sized(width, height);

            // The face moves under the finger, so the button is caught by something that does not.
            root.Add(new HitArea { Reach = Surfaces.ShadowDepth });
            var color = fill ?? Palette.Sun;
            var face = root.AddCard("Face", color, width, height, radius).Inset();
            face.Add(new Row { Spacing = 16, Padding = Padding.Symmetric(sides: 28, ends: Surfaces.OutlineWidth) });
            return root.Add(new ButtonLook
            {
                Face = face.Require<Box>(),
                Button = root.Add<Button>(),
                Icon = icon is null ? null : face.AddIcon(icon, Math.Min(width, height) * 0.64f),
                Label = text is null ? null : face.AddLabel(text, TextStyles.Button, Palette.TextOn(color)),
            });
        }

        /// <summary>A square button, white by default, with an icon.</summary>
        public ButtonLook AddIconButton(string name, Sprite icon, Color? fill = null, float size = 132) =>
            parent.AddButton(name, null, fill ?? Palette.White, icon, size, size, radius: size * 0.3f);

        /// <summary>A box to tick with a statement beside it; a click anywhere on the line flips it.</summary>
        public Toggle AddTickBox(string name, string text, float width = 740, float height = 120)
        {
            var line = parent.AddRect(name).Sized(width, height);
            line.Add<HitArea>();
            var box = line.AddBox("Box", Palette.White, radius: 24)
                .Sized(TickBoxSize, TickBoxSize).At(Anchor.Left, TickBoxSize / 2);
            var mark = box.SceneObject.AddBox("Mark", Palette.Mint, box.Radius).SceneObject;
            mark.AddIcon(Icons.Tick, TickBoxSize * 0.62f);
            line.AddLabel(text, TextStyles.Body.AlignedLeft()).Inset(left: TickBoxSize + 28);
            return line.Add(new Toggle { Mark = mark });
        }

        public TextField AddTextField(string name, string placeholder = "", float width = 520, float height = 132)
        {
            var field = parent.AddBox(name, Palette.White).SceneObject.Sized(width, height);
            var hint = field.AddLabel(placeholder, TextStyles.Body, Palette.FadedInk, "Placeholder");
            var label = field.AddLabel("", TextStyles.Heading with { MinSize = TextStyles.LeastSize });
            hint.RectTransform.Stretch(20);
            label.RectTransform.Stretch(20);
            return field.Add(new TextField { Label = label, Placeholder = hint.SceneObject, MaxLength = 20 });
        }
    }
}
