namespace Quillmere.Engine;

public enum ShadowQuality
{
    None,
    Soft,
}

/// <summary>What the game asks of its host, and how the host started it.</summary>
public sealed class AppSettings
{
    /// <summary>The phone whose code paths the game follows. A desktop stands in for Android.</summary>
    public Platform Platform { get; set; } = Platform.Android;

    /// <summary>Whether the developer's tools are switched on.</summary>
    public bool IsDevMode { get; set; }

    public int TargetFrameRate { get; set; } = 60;
    public IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    /// <summary>A position in <see cref="QualityNames"/>.</summary>
    public int QualityLevel { get; set; }

    /// <summary>For shadows cast by lights. Those that are part of a picture are not affected.</summary>
    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;

    public bool KeepScreenAwake { get; set; }
    public bool IsQuitRequested { get; set; }
}
