namespace Quillmere.Engine;

/// <summary>Raises an event when a graphic on or under its object is clicked. It has no look of its own.</summary>
public sealed class Button : Control
{
    public DesignerEvent OnClick { get; } = new();

    /// <summary>The button's picture; unless one is set, the first on or under its object.</summary>
    public Image? Image { get => field ??= SceneObject.GetInChildren<Image>(includeInactive: true); set; }

    protected override void OnClicked() => OnClick.Invoke();
}
