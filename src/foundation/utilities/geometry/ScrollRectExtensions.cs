namespace TavoGames;

/// <summary>Scrolls a view so that one of its items is in the middle.</summary>
public static class ScrollRectExtensions
{
    /// <summary>A distance as a share of how far the view can scroll; 0 when it cannot.</summary>
    /// <param name="axis">0 is horizontal, 1 vertical.</param>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        var hidden = scrollRect.Content.TransformBoundsTo(scrollRect.Viewport).Size - scrollRect.Viewport.Rect.Size;
        return hidden[axis] > 0 ? distance / hidden[axis] : 0;
    }

    /// <summary>The normalised position that brings the target as near to the middle as the view can.</summary>
    public static Vector2 GetScrollToCenter(this ScrollView scrollRect, RectTransform target)
    {
        var gap = scrollRect.Viewport.Rect.Center - target.TransformBoundsTo(scrollRect.Viewport).Center;
        var shift = new Vector2(
            scrollRect.NormalizeScrollDistance(0, gap.X), scrollRect.NormalizeScrollDistance(1, gap.Y));
        return Vector2.Clamp(scrollRect.NormalizedPosition - shift, Vector2.Zero, Vector2.One);
    }

    public static void ScrollToCenter(this ScrollView scrollRect, RectTransform target) =>
        scrollRect.NormalizedPosition = scrollRect.GetScrollToCenter(target);
}
