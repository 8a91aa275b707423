namespace Quillmere.Content;

/// <summary>
/// The look of a button: a raised face that sinks onto its shadow under a finger, and pales while the button is
/// switched off. What a click does is up to the other components on its object.
/// </summary>
public sealed class ButtonLook : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float Travel = Surfaces.ShadowDepth - 3;
    private const float RiseSeconds = 0.09f;
    private const float SwitchedOffAlpha = 0.45f;

    private float sunk;

    /// <summary>The part that moves. It lines up its children in a row; other children must be floating.</summary>
    public required Box Face { get; init; }

    public required Button Button { get; init; }
    public Label? Label { get; init; }
    public Image? Icon { get; init; }

    /// <summary>Whether the face is down. A button that fingers reach in some other way sets this itself.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Wires an action to the click of the plain <see cref="Button"/>.</summary>
    public ButtonLook OnClick(Action action)
    {
        Button.OnClick.Wire(action);
        return this;
    }

    /// <summary>Adds a component, such as one of the game's sounding buttons, to the button's object.</summary>
    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => IsHeld = Button.IsUsable;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsHeld = false;

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => IsHeld = false;

    protected override void OnDisable() => (IsHeld, sunk) = (false, 0);

    protected override void OnLateUpdate()
    {
        sunk = IsHeld ? 1 : Maths.MoveTowards(sunk, 0, Clock.UnscaledDeltaTime / RiseSeconds);
        Face.RectTransform.AnchoredPosition = new(0, -Travel * sunk);
        Face.ShadowDepth = Surfaces.ShadowDepth - Travel * sunk;
        Face.SceneObject.GetOrAdd<CanvasGroup>().Alpha = Button.Interactable ? 1 : SwitchedOffAlpha;
    }
}
