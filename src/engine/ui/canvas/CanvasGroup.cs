namespace Quillmere.Engine;

/// <summary>Fades, disables or makes untouchable everything on and under its object. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the controls in the group do not respond, though they still cover what is behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, fingers pass through the group as if it were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group on and above the transform lets its controls respond.</summary>
    internal static bool AllowsInteraction(Transform? transform) => transform is null
        || transform.SceneObject.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
        && AllowsInteraction(transform.Parent);
}
