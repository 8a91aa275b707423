namespace Quillmere.Content;

/// <summary>The widgets that the test popups and the debug panel add to the game's own.</summary>
internal static class TestWidgets
{
    /// <summary>How wide the things on a test popup's card are.</summary>
    public const float Width = 860;

    extension(SceneObject parent)
    {
        /// <summary>A button with smaller print than the game's, named after its text.</summary>
        public ButtonLook AddTestButton(string text, Color fill, float width, float height = 124)
        {
            var button = parent.AddButton(text, text, fill, width: width, height: height, radius: 36);
            button.Label!.Style = TextStyles.Button with { Size = 44 };
            return button;
        }

        /// <summary>A row of buttons that share the card's width.</summary>
        public void AddActions(Color fill, params (string Text, Action Press)[] actions)
        {
            const float Gap = 24;
            var row = parent.AddRow("Actions", Gap);
            foreach (var (text, press) in actions)
            {
                row.AddTestButton(text, fill, (Width + Gap) / actions.Length - Gap).OnClick(press);
            }
        }

        public Label AddNote(string text) => parent.AddLabel(text, TextStyles.Small with { Size = 38 }, name: "Note");

        /// <summary>A white sheet with a text that can be scrolled. A log keeps its newest line in view.</summary>
        public Label AddOutput(float height, bool isLog = false)
        {
            var view = parent.AddBox("Output", Palette.White).SceneObject.Sized(Width, height)
                .AddScrollList("View", new Column { Padding = 20, StretchItems = true }).Inset(12, 12, 12, 12);
            var style = TextStyles.Small.AlignedLeft() with { MinSize = null, IsRich = false };
            var text = view.Content.SceneObject.AddLabel("", style, name: "Text");
            view.SceneObject.Add(new OutputScroller(view, text, isLog));
            return text;
        }
    }

    private sealed class OutputScroller(ScrollView view, Label text, bool isLog) : Component
    {
        private string shown = "";

        protected override void OnLateUpdate()
        {
            if (shown != text.Text)
            {
                shown = text.Text;
                view.VerticalNormalizedPosition = isLog ? 0 : 1;
            }
        }
    }
}
