namespace Quillmere.Content;

/// <summary>
/// Builders of the unseen things that arrange widgets. Each is as large as its items until it is sized.
/// </summary>
public static class Containers
{
    extension(SceneObject parent)
    {
        public SceneObject AddRow(string name, float spacing = 32) =>
            Fitted(parent, name, new Row { Spacing = spacing });

        public SceneObject AddColumn(string name, float spacing = 40) =>
            Fitted(parent, name, new Column { Spacing = spacing });

        /// <summary>
        /// A vertical scroll view that fills the parent. Its content is a column, unless a layout is given.
        /// </summary>
        public ScrollView AddScrollList(string name, SpacedLayout? layout = null)
        {
            layout ??= new Column { Spacing = 56, Padding = Padding.Symmetric(sides: 40, ends: 40) };
            layout.FitHeight = true;
            var view = parent.AddRect(name);
            var content = view.AddChild("Content", new RectTransform().DockTop(0)).Add(layout);
            return view.Add(new ScrollView { Content = content.RectTransform });
        }
    }

    private static SceneObject Fitted(SceneObject parent, string name, SpacedLayout layout)
    {
        layout.FitWidth = layout.FitHeight = true;
        return parent.AddChild(name, new RectTransform()).Add(layout).SceneObject;
    }
}
