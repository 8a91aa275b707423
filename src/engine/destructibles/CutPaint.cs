namespace Quillmere.Engine;

/// <summary>What a cut does to the texels in its way.</summary>
public enum CutPaint
{
    /// <summary>Takes away as large a share of their opacity as the stamp is opaque.</summary>
    Cut,

    /// <summary>Brings back what earlier cuts took.</summary>
    Heal,

    /// <summary>Takes the stamp's opacity from theirs.</summary>
    Subtract,

    /// <summary>Takes the stamp's darkness from their opacity.</summary>
    SubtractInvRGB,
}
