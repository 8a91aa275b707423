namespace Quillmere.DebugTools;

/// <summary>The debug options panel: the entries of its containers by category, opened and closed with F12.</summary>
public sealed class DebugPanel : Component
{
    private readonly List<Action> readers = [];
    private ITextReceiver? lastFocus;
    private Action? typedChange;
    private bool isReading;

    /// <summary>All that shows while the panel is open. The panel itself must not be on or under it.</summary>
    public required SceneObject Window { get; init; }

    public required IOptionRows Rows { get; init; }

    /// <summary>Plain objects whose public members are the entries; see <see cref="DebugOption"/>.</summary>
    public required List<object> Containers { get; init; }

    public bool IsOpen
    {
        get => Window.IsActiveSelf;
        set => Edit(() => Window.SetActive(value));
    }

    protected override void OnWake()
    {
        foreach (var category in Containers.SelectMany(DebugOption.Of).GroupBy(option => option.Category))
        {
            Rows.AddHeading(category.Key);
            category.ToList().ForEach(Add);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.F12))
        {
            IsOpen = !IsOpen;
        }

        // A typed number counts once its field has been left, and the field then shows what became of it.
        if (Keyboard.Focus != lastFocus)
        {
            lastFocus = Keyboard.Focus;
            Edit(null);
        }
    }

    private void Add(DebugOption option)
    {
        switch (option)
        {
            case ButtonOption button:
                Rows.AddButton(option.Label).OnClick.Wire(() => Edit(button.Press));
                break;
            case SwitchOption flag:
                var toggle = Rows.AddSwitch(option.Label);
                toggle.OnValueChanged.Wire(isOn => Edit(() => flag.IsOn = isOn));
                readers.Add(() => toggle.IsOn = flag.IsOn);
                break;
            case NumberOption number:
                var (field, less, more) = Rows.AddNumber(option.Label);
                less.OnClick.Wire(() => Edit(() => number.Nudge(-1)));
                more.OnClick.Wire(() => Edit(() => number.Nudge(1)));
                field.OnValueChanged.Wire(text => typedChange = isReading ? null : () => number.Text = text);
                field.OnSubmit.Wire(field.Unfocus);
                readers.Add(() => field.Text = number.Text);
                break;
        }
    }

    // Controls report a change made by Refresh like one made by hand; it must not be written back.
    private void Edit(Action? change)
    {
        if (!isReading)
        {
            Interlocked.Exchange(ref typedChange, null)?.Invoke();
            change?.Invoke();
            Refresh();
        }
    }

    private void Refresh()
    {
        if (IsOpen)
        {
            isReading = true;
            readers.ForEach(Guarded.Call);
            isReading = false;
        }
    }
}
