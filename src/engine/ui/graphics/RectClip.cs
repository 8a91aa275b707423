using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Hides the graphics under its object outside the object's rectangle, from eyes and from fingers.</summary>
public sealed class RectClip : Component
{
    /// <summary>Makes an object clip its children and catch the fingers that miss them.</summary>
    internal static void MakeWindow(SceneObject holder)
    {
        holder.GetOrAdd<RectClip>();
        holder.GetOrAdd<HitArea>();
    }

    /// <summary>Saves and clips a canvas whose space is the world.</summary>
    internal void Begin(SKCanvas canvas)
    {
        canvas.Save();
        var world = canvas.TotalMatrix;
        canvas.Concat(Transform.LocalToWorld);
        canvas.ClipRect(this.RectTransform.Rect.ToSkia());
        canvas.SetMatrix(world);
    }
}
