namespace Quillmere.Engine;

public enum HapticType
{
    Selection,
    SoftImpact,
    Warning,
}

/// <summary>Short pulses that the player feels, on devices that can shake.</summary>
public static class Haptics
{
    /// <summary>While this is off, every pulse is dropped.</summary>
    public static bool IsEnabled
    {
        get => Run.State<Switch>().IsOn;
        set => Run.State<Switch>().IsOn = value;
    }

    public static void Pulse(HapticType type)
    {
        if (IsEnabled)
        {
            var (strength, seconds) = type switch
            {
                HapticType.Selection => (0.3f, 0.02f),
                HapticType.SoftImpact => (0.2f, 0.04f),
                _ => (0.7f, 0.12f),
            };
            Run.Current.Host.Rumble(strength, seconds);
        }
    }

    public static void StopAll() => Run.Current.Host.Rumble(0, 0);

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
