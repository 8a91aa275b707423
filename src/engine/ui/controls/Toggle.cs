namespace Quillmere.Engine;

/// <summary>An on/off state that flips with every click.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by every change, whether a click or code made it.</summary>
    public DesignerEvent<bool> OnValueChanged { get; } = new();

    /// <summary>An object that is shown exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                OnValueChanged.Invoke(value);
            }
        }
    }

    protected override void OnClicked() => IsOn = !IsOn;
}
