/*
 * Holds a string and a caret index, and edits them when the keyboard sends characters or keys.
 * Typed characters pass through Accepts, Replace and the Text setter, which raises the change
 * event; OnLateUpdate then copies the result to the label, placeholder and caret image. OnWake
 * must run first, as it makes that image.
 */
namespace Quillmere.Engine;

/// <summary>
/// One line that the player types into. A click gives it the keyboard; a press elsewhere takes that away.
/// </summary>
public sealed class TextField : Control, ITextReceiver
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 6;

    private Image? caret;
    private int caretIndex;
    private float lastEdit;

    /// <summary>Shows the text. It belongs under the field's object.</summary>
    public required Label Label { get; init; }

    /// <summary>An object that is shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Lets the player type only digits, after an optional minus sign.</summary>
    public bool DigitsOnly { get; set; }

    /// <summary>The most characters that the player can type.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// Takes the keyboard when it is enabled, without a click, and keeps it through presses elsewhere.
    /// </summary>
    public bool AutoFocus { get; set; }

    public DesignerEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public DesignerEvent<string> OnSubmit { get; } = new();

    public bool IsFocused => Keyboard.Focus == this;

    /// <summary>
    /// Setting this from code skips MaxLength and DigitsOnly, which only typing checks. The value
    /// is stored before MoveCaret, which clamps to the new length.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MoveCaret(value.Length);
                OnValueChanged.Invoke(value);
            }
        }
    } = "";

    public void Focus()
    {
        if (IsActiveAndEnabled)
        {
            Keyboard.Focus = this;
            MoveCaret(Text.Length);
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            Keyboard.Focus = null;
        }
    }

    void ITextReceiver.OnText(string characters)
    {
        // The checks run again for each character, because every insertion moves the caret and
        // raises OnValueChanged. With DigitsOnly, "1a2" enters as "12".
        foreach (var character in characters)
        {
            if (IsUsable && Accepts(character))
            {
                Replace(caretIndex, 0, character.ToString());
            }
        }
    }

    void ITextReceiver.OnKey(Key key)
    {
        // While the field is unusable, any key counts as Escape and gives up the keyboard.
        switch (IsUsable ? key : Key.Escape)
        {
            case Key.Backspace when caretIndex > 0: Replace(caretIndex - 1, 1, ""); break;
            case Key.Delete when caretIndex < Text.Length: Replace(caretIndex, 1, ""); break;
            case Key.Left: MoveCaret(caretIndex - 1); break;
            case Key.Right: MoveCaret(caretIndex + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Enter: OnSubmit.Invoke(Text); break;
            case Key.Escape: Unfocus(); break;
        }
    }

    protected override void OnClicked()
    {
        // Focus sends the caret to the end, so the clicked position must be applied after it.
        Focus();
        MoveCaret(Label.Layout.CaretIndexAt(UiCanvas.ScreenToLocal(Label.Transform, Touches.Pointer)));
    }

    protected override void OnWake()
    {
        Label.Style = Label.Style with { IsRich = false, Wrap = false };
        caret = Label.SceneObject.AddRect("Caret").Add(new Image { RaycastTarget = false, Enabled = false });
    }

    protected override void OnEnable()
    {
        if (AutoFocus)
        {
            Focus();
        }
    }

    protected override void OnDisable()
    {
        Unfocus();
        caret!.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (!IsUsable || (!AutoFocus && Touches.First is { Down: true } && !Pointers.IsHeld(Transform)))
        {
            Unfocus();
        }

        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        // MoveCaret restarts the blink, so the caret stays visible during typing. At 1.3 seconds
        // after the last move the remainder is 0.3, below 0.5, and it shows; at 1.7 it is hidden.
        caret!.Enabled = IsFocused && (Clock.UnscaledTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        if (caret.Enabled)
        {
            var cell = Label.Layout.CharacterBox(caretIndex);
            // Place measures from the label's centre, but the box is in the label's own space,
            // whose origin is the pivot. With the pivot at the left of a label 200 wide, x 30
            // becomes -70.
            var place = new Vector2(cell.X, cell.Center.Y) - Label.RectTransform.Rect.Center;
            caret.RectTransform.Place(place.X, place.Y, CaretWidth, Label.Layout.FontSize);
            caret.Color = Label.Color;
        }
    }

    private bool Accepts(char character)
    {
        if (Text.Length >= MaxLength || char.IsControl(character) || char.IsSurrogate(character))
        {
            return false;
        }

        // Under DigitsOnly, nothing goes in front of the sign in "-5", while "5" with the caret at
        // 0 accepts a minus.
        var isBeforeSign = caretIndex == 0 && Text.StartsWith('-');
        var isSign = character == '-' && caretIndex == 0;
        return !DigitsOnly || (!isBeforeSign && (isSign || char.IsAsciiDigit(character)));
    }

    private void Replace(int start, int length, string typed)
    {
        // The setter leaves the caret at the end, so it is placed again afterwards: backspace at 2
        // in "abc" gives "ac" with the caret at 1.
        Text = Text.Remove(start, length).Insert(start, typed);
        MoveCaret(start + typed.Length);
    }

    private void MoveCaret(int index) =>
        (caretIndex, lastEdit) = (Math.Clamp(index, 0, Text.Length), Clock.UnscaledTime);
}
