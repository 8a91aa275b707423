/*
 * Each method hands Tweens.To the object, a getter, a setter, the end value and the duration, and
 * returns the tween it makes. The properties are written only through those setters.
 */
namespace Quillmere.Engine;

/// <summary>Tweens of the interface's rectangles, groups and fills.</summary>
public static class UiTweens
{
    extension(RectTransform rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);

        public ValueTween TweenSizeDelta(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, duration);
    }

    /// <summary>
    /// CanvasGroup clamps Alpha on each write, so a tweened value of 1.2 is stored as 1.
    /// </summary>
    public static ValueTween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, end, duration);

    public static ValueTween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, end, duration);
}
