namespace Quillmere.Sdks;

/// <summary>The placeholder banner while it is on screen.</summary>
public sealed class BannerView : Component
{
    private Action? onClicked;

    public string Unit { get; private set; } = "";

    /// <summary>Reports a tap on the ad. It leads nowhere.</summary>
    public void Click() => onClicked?.Invoke();

    internal void Prepare(string unit, Action clicked) => (Unit, onClicked) = (unit, clicked);
}
