using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Renderers that are sorted among each other: those of one camera, or of one sorting group.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];

    public bool IsEmpty => entries.Count == 0;

    public void Clear() => entries.Clear();

    /// <summary>Adds a renderer. They must come in hierarchy order.</summary>
    public void Add(Renderer renderer, RoundedClip? clip) =>
        entries.Add(new(DrawOrder.Of(renderer), entries.Count, renderer, clip));

    /// <summary>Draws on a canvas whose space is the world.</summary>
    public void Draw(SKCanvas canvas)
    {
        entries.Sort();
        var unclipped = canvas.Save();
        RoundedClip? clip = null;
        foreach (var entry in entries)
        {
            // Setting up a clip is dear, so neighbours share theirs.
            if (entry.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                clip = entry.Clip;
                clip?.Apply(canvas);
            }

            var before = canvas.Save();
            Guarded.Call(static call => SpriteMask.DrawMasked(call.Renderer, call.canvas), (entry.Renderer, canvas));
            canvas.RestoreToCount(before);
        }

        canvas.RestoreToCount(unclipped);
    }

    private readonly record struct Entry(DrawOrder Order, int Index, Renderer Renderer, RoundedClip? Clip)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order) is not 0 and var order
            ? order
            : Index - other.Index;
    }
}
