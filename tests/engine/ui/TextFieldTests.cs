/*
 * Tests typing, caret moves and keyboard focus in a text field. The constructor builds a box 600
 * wide and taps it, so each test starts with the field focused and empty.
 */
namespace Quillmere.Tests.Engine;

public sealed class TextFieldTests : UiFixture
{
    private readonly TextField field;

    public TextFieldTests()
    {
        var box = Patch(Screen, width: 600);
        field = box.Add(new TextField { Label = box.AddRect("Text").Add<Label>(), Placeholder = box.AddRect("Hint") });
        Host.Tap(Middle);
    }

    /// <summary>
    /// Backspaces cut "ab c" to "ab" before the d, and one on an empty field does nothing. Tags
    /// count as plain characters towards the limit of 5. With digits only, a minus is kept just at
    /// the front, so "-1a-2.3" becomes "-123".
    /// </summary>
    [Theory]
    [InlineData(false, "ab c\b\bd", "abd")]
    [InlineData(false, "\b<b>long", "<b>lo")]
    [InlineData(true, "-1a-2.3", "-123")]
    public void TypingIsFilteredAndSubmittedByEnter(bool digitsOnly, string typed, string expected)
    {
        (field.DigitsOnly, field.MaxLength) = (digitsOnly, 5);
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);

        Host.Type(typed + "\n");

        Assert.Equal([expected], submitted);
        Assert.Equal(expected, field.Label.Text);
        Assert.False(field.Placeholder!.IsActiveSelf);
    }

    [Fact]
    public void EditsHappenAtTheCaret()
    {
        Host.Type("bd");
        Host.PressKey(Key.Left);
        Host.Type("c");
        Host.PressKey(Key.Delete);
        // The box begins 300 left of the middle, so this tap lands inside it, before the text, and
        // moves the caret from the end of "bc" to its start.
        Host.Tap(Middle - new Vector2(250, 0));
        Host.Type("a");

        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void TheKeyboardIsGivenUpOnAPressElsewhereAndWhenDisabled()
    {
        Host.Tap(Vector2.One);
        Assert.Null(Keyboard.Focus);

        Host.Tap(Middle);
        Assert.True(field.IsFocused);

        Screen.SetActive(false);
        Assert.Null(Keyboard.Focus);
    }
}
