/*
 * Checks the mechanics that take an answer: a number stepped with buttons, a typed number and a
 * typed word. All of them show their value in one label on a world canvas that the constructor
 * builds under the level. Tests add a mechanic through a helper or directly, wire its buttons or
 * field to it, count verdicts with Watch, call Start, and only then tap or type. The verdict
 * counts and the label's text and colour show the outcome.
 */
using System.Globalization;
using TavoGames.Quillmere.Mechanics.EnterNumberMechanic;
using TavoGames.Quillmere.Mechanics.InputNumberMechanic;
using TavoGames.Quillmere.Mechanics.InputTextMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class AnswerTests : MechanicTestBase
{
    private readonly UiCanvas canvas;
    private readonly Label label;

    public AnswerTests()
    {
        canvas = UiCanvas.AddWorld("Panel", Level, new(800, 200));
        label = canvas.SceneObject.AddRect("Value").Add<Label>();
    }

    [Fact]
    public void TheButtonsStopAtTheBoundsAndEveryWrongCheckFails()
    {
        var (stepper, check) = AddStepper();
        var verdicts = Watch(stepper);
        Start();

        // The stepper starts at its maximum of 3, so both taps leave it there. Five taps down then
        // stop at the minimum of 1.
        Click(stepper.incrementButton, times: 2);
        Assert.Equal("3", label.Text);
        Click(stepper.decrementButton, times: 5);
        // The answer is 2, so each check at 1 fails, and a failure does not end the mechanic.
        Click(check, times: 2);
        Assert.Equal(("1", (0, 2)), (label.Text, verdicts.Both));
        Assert.NotEqual(stepper.valueDefaultColor, label.Color);
        // The wrong-answer effect has to undo itself, leaving neither its colour nor a changed
        // scale behind.
        Host.StepSeconds(0.5f);
        Assert.Equal((stepper.valueDefaultColor, Vector3.One), (label.Color, label.Transform.LocalScale));

        Click(stepper.incrementButton);
        // The second check of a right answer adds no success, and the increment after it no longer
        // changes the value.
        Click(check, times: 2);
        Click(stepper.incrementButton);
        Host.StepSeconds(0.5f);
        Assert.Equal(("2", (1, 2), stepper.valueCorrectColor), (label.Text, verdicts.Both, label.Color));
    }

    [Fact]
    public void NewValuesFreeAButtonThatTheOldBoundHadSwitchedOff()
    {
        var (stepper, _) = AddStepper();
        Start();

        // The old start was the old maximum, and the new start is the new minimum. Ending at 1
        // takes both: the decrement is ignored at 0, and the increment works again.
        stepper.SetValues(willClamp: true, startValue: 0, targetValue: 5, minValue: 0, maxValue: 9);
        Click(stepper.decrementButton);
        Click(stepper.incrementButton);

        Assert.Equal("1", label.Text);
    }

    [Theory]
    [InlineData("7", 7, 1)]
    [InlineData("-07", -7, 1)]
    [InlineData("8", 7, 0)]
    [InlineData("", 0, 0)]
    [InlineData("-", -193453, 1)]
    [InlineData("seven", -193453, 0)]
    [InlineData("4294967303", 7, 0)]
    [InlineData("7.0", 7, 0)]
    public void OnlyTheRightWholeNumberSucceedsAndNothingFails(string typed, int target, int successes)
    {
        // Leading zeros are ignored, and empty text does not count as 0. 4294967303 is 2^32 + 7,
        // which would pass for 7 if it wrapped around in 32 bits. A lone minus sign is read as
        // -193453, but "seven" is not.
        var number = Level.Add(new InputNumberMechanic
        {
            targetValue = target,
            inputField = AddField(),
            valueText = label,
            canvas = canvas,
        });
        number.inputField.OnSubmit.Wire(number.Check);
        var verdicts = Watch(number);
        Start();

        // Enter is sent twice to show that a second submission cannot add another success.
        Host.Type(typed + "\n\n");

        Assert.Equal((successes, 0), verdicts.Both);
    }

    [Theory]
    [InlineData("incorrect", 1)]
    [InlineData("InCorrect", 1)]
    [InlineData("incorrect ", 0)]
    [InlineData("", 0)]
    public void AWordMatchesInAnyCaseEvenWhereCapitalsFollowOtherRules(string typed, int successes)
    {
        var word = AddWord();
        var (verdicts, culture) = (Watch(word), CultureInfo.CurrentCulture);
        Start();

        // Turkish rules turn a small i into a dotted capital, so upper-casing by the current
        // culture would make "incorrect" differ from "INCORRECT".
        CultureInfo.CurrentCulture = new("tr-TR");
        try
        {
            Host.Type(typed + "\n");
        }
        finally
        {
            // Restored even when typing throws, or later code in this context would run under
            // Turkish rules.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal((successes, 0), verdicts.Both);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.Space)]
    public void TheKeysOfAnAnswerTriggerNoShortcuts(Key key)
    {
        AddWord();
        Start();

        // The field has the focus, so it takes the key, and the keyboard state that shortcuts read
        // must not show it as pressed or held.
        Host.Send(new InputEvent.KeyDown(key));

        Assert.False(Keyboard.WasPressed(key) || Keyboard.IsHeld(key));
    }

    private void Click(Button button, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Host.Tap(button);
        }
    }

    private Button AddButton(float x) => canvas.SceneObject
        .AddChild("Button", new RectTransform().Place(x, 0, 100, 100)).Add<Image>().SceneObject.Add<Button>();

    /// <summary>
    /// AutoFocus lets Host.Type reach the field without a tap on it first.
    /// </summary>
    private TextField AddField() => canvas.SceneObject.Add(new TextField { Label = label, AutoFocus = true });

    private InputTextMechanic AddWord()
    {
        var word = Level.Add(new InputTextMechanic
        {
            targetValue = "INCORRECT",
            inputField = AddField(),
            valueText = label,
            canvas = canvas,
        });
        // Submitting the field is what runs the check, so typed text has to end with a newline to
        // be judged.
        word.inputField.OnSubmit.Wire(word.Check);
        return word;
    }

    private (EnterNumberMechanic Stepper, Button Check) AddStepper()
    {
        // The target lies strictly between the bounds and the start is on the upper one, so a test
        // can reach a bound at once and be wrong at either end.
        var stepper = Level.Add(new EnterNumberMechanic
        {
            willClamp = true,
            minValue = 1,
            maxValue = 3,
            startValue = 3,
            targetValue = 2,
            decrementButton = AddButton(-300),
            incrementButton = AddButton(150),
            valueText = label,
            canvas = canvas,
        });
        var check = AddButton(300);
        stepper.decrementButton.OnClick.Wire(stepper.Decrease);
        stepper.incrementButton.OnClick.Wire(stepper.Increase);
        check.OnClick.Wire(stepper.Check);
        return (stepper, check);
    }
}
