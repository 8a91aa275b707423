namespace Quillmere.Engine;

/// <summary>Something that knows how large its content is, and may size its rectangle to match.</summary>
internal interface IContentSized
{
    bool FitWidth { get; }
    bool FitHeight { get; }

    /// <summary>The content's extent. A height is measured at the present width.</summary>
    float Measure(Axis axis);

    bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;
}
