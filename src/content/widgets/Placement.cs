namespace Quillmere.Content;

/// <summary>
/// Chainable ways to size and place a widget, the same for an object and for a component on it. Lengths are canvas
/// units, and y points up.
/// </summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        /// <summary>Puts the widget's centre at (x, y) from a point of its parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.RectTransform
                .Place(anchor, x, y, widget.RectTransform.Width, widget.RectTransform.Height).SceneObject;

        /// <summary>Gives the widget a fixed size, which a row or column respects too.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = widget.RectTransform;
            rect.AnchorMin = rect.AnchorMax = Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot);
            rect.SizeDelta = new(width, height);
            if (widget.Get<SpacedLayout>() is { } group)
            {
                group.FitWidth = group.FitHeight = false;
            }

            if (widget.Get<Label>() is { } label)
            {
                var element = widget.GetOrAdd<LayoutElement>();
                (element.PreferredWidth, element.PreferredHeight) = (width, height);
                label.FitWidth = label.FitHeight = false;
            }

            return widget;
        }

        /// <summary>Fills the parent, but for these margins.</summary>
        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Sized(0, 0).RectTransform.Stretch(left, top, right, bottom).SceneObject;

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public SceneObject Flexible(float share = 1)
        {
            widget.GetOrAdd<LayoutElement>().Flex = share;
            return widget;
        }

        /// <summary>Keeps the widget out of its parent's row, column or grid.</summary>
        public SceneObject Floating()
        {
            widget.GetOrAdd<LayoutElement>().IsIgnored = true;
            return widget;
        }
    }

    extension<T>(T widget) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.SceneObject.At(anchor, x, y);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.SceneObject.Sized(width, height);
            return widget;
        }

        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.SceneObject.Inset(left, top, right, bottom);
            return widget;
        }

        public T Flexible(float share = 1)
        {
            widget.SceneObject.Flexible(share);
            return widget;
        }

        public T Floating()
        {
            widget.SceneObject.Floating();
            return widget;
        }
    }
}
