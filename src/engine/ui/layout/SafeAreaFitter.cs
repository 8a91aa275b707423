namespace Quillmere.Engine;

/// <summary>Keeps a rectangle, whose parent fills the screen, clear of notches and system bars.</summary>
public sealed class SafeAreaFitter : Component
{
    private static readonly Rect NotchedShare = new(0, 0.04f, 1, 0.905f);

    /// <summary>Pretends that the screen has a notch and a home bar. It counts in developer mode only.</summary>
    public static bool SimulatesNotch
    {
        get => Run.State<Simulation>().IsOn;
        set => Run.State<Simulation>().IsOn = value;
    }

    protected override void OnEnable()
    {
        this.RectTransform.Stretch();
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var screen = App.Screen;
        var share = SimulatesNotch && App.Settings.IsDevMode
            ? NotchedShare
            : Rect.FromMinMax(screen.SafeArea.Min / screen.Size, screen.SafeArea.Max / screen.Size);
        (this.RectTransform.AnchorMin, this.RectTransform.AnchorMax) = (share.Min, share.Max);
    }

    private sealed class Simulation
    {
        public bool IsOn { get; set; }
    }
}
