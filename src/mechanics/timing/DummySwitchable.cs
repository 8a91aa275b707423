namespace TavoGames.Quillmere.Mechanics.TimingMechanic;

/// <summary>A switchable that swaps one sprite for another, or for none.</summary>
public sealed class DummySwitchable : BaseSwitchable
{
    public required SpriteRenderer sr;
    public Sprite? activeImage;
    public Sprite? inactiveImage;

    public override void Activate() => sr.Sprite = activeImage;

    public override void Deactivate() => sr.Sprite = inactiveImage;

    public override void SetWaitInterval(float interval) => waitInterval = interval;

    protected override void OnFirstFrame() => Deactivate();
}
