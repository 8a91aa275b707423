namespace TavoGames.Quillmere.Mechanics.SliceMechanic;

/// <summary>
/// Switches a slicer on and off. Wire the events of a <see cref="SlicableSprite"/> to its succeed and fail operations.
/// </summary>
public sealed class SliceMechanic : MechanicBase<SliceMechanic>
{
    public Slicer? slicer;

    public void EnableSlicer() => slicer?.Enabled = true;

    public void DisableSlicer() => slicer?.Enabled = false;

    protected override void MechanicEnabled() => EnableSlicer();

    protected override void MechanicDisabled() => DisableSlicer();

    protected override void MechanicDestroyed() => DisableSlicer();
}
