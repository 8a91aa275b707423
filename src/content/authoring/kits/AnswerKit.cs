using TavoGames.Quillmere.Mechanics.EnterNumberMechanic;
using TavoGames.Quillmere.Mechanics.InputNumberMechanic;
using TavoGames.Quillmere.Mechanics.InputTextMechanic;

namespace Quillmere.Content;

/// <summary>Builds the bar along the panel's foot on which the player gives a number or a word as the answer.</summary>
public static class AnswerKit
{
    private const float Height = 132;
    private const float ForgetSeconds = 0.8f;

    extension(Stage stage)
    {
        /// <summary>Asks for a number that is stepped with two buttons, from its least value unless told otherwise.</summary>
        /// <param name="onStep">Is told each new number.</param>
        /// <param name="start">Where the steps begin, for an answer that is the least value itself.</param>
        public EnterNumberMechanic StepNumber(
            int answer, int min, int max, Action<int>? onStep = null, int? start = null)
        {
            var bar = AddBar(stage);
            var minus = bar.AddIconButton("Minus", Icons.Minus, Palette.Sun);
            var value = bar.AddBox("Value", Palette.White).Sized(200, Height).SceneObject;
            var plus = bar.AddIconButton("Plus", Icons.Plus, Palette.Sun);
            var mechanic = bar.Add(new EnterNumberMechanic
            {
                canvas = stage.Canvas.Require<UiCanvas>(),
                valueText = value.AddLabel("", TextStyles.Title),
                decrementButton = minus.Button,
                incrementButton = plus.Button,
            });
            mechanic.SetValues(willClamp: true, startValue: start ?? min, answer, min, max);
            minus.Does(mechanic.Decrease).Does(Report);
            plus.Does(mechanic.Increase).Does(Report);
            AddCheck(mechanic, mechanic.Check);
            return mechanic;

            void Report() => onStep?.Invoke(mechanic.currentValue);
        }

        /// <summary>Asks for a number that is typed.</summary>
        public InputNumberMechanic TypeNumber(int answer, Action<string> onWrong)
        {
            var field = AddField(stage, "Type a number", width: 460);
            (field.DigitsOnly, field.MaxLength) = (true, 6);
            return Connect(stage, onWrong, field.SceneObject.Add(new InputNumberMechanic
            {
                canvas = stage.Canvas.Require<UiCanvas>(),
                inputField = field,
                valueText = field.Label,
                targetValue = answer,
            }));
        }

        /// <summary>Asks for a word that is typed. Any of the answers will do.</summary>
        /// <param name="onWrong">Is told each wrong word, in lower case.</param>
        public InputTextMechanic TypeWord(string[] answers, Action<string> onWrong) => stage.TypeWord(
            answers[0], given => answers.Contains(given, StringComparer.OrdinalIgnoreCase), onWrong);

        /// <summary>Asks for a word that is typed. Any word that it accepts will do.</summary>
        /// <param name="example">A right word.</param>
        /// <param name="accepts">Is asked about each word as it was typed, trimmed.</param>
        /// <param name="onWrong">Is told each wrong word, in lower case.</param>
        public InputTextMechanic TypeWord(string example, Func<string, bool> accepts, Action<string> onWrong)
        {
            var field = AddField(stage, "Type your answer", width: 620);
            var mechanic = field.SceneObject.Add(new InputTextMechanic
            {
                canvas = stage.Canvas.Require<UiCanvas>(),
                inputField = field,
                valueText = field.Label,
                targetValue = example,
            });

            // The mechanic knows one right word; whichever accepted word was typed is made that word.
            return Connect(stage, onWrong, mechanic, given =>
            {
                if (accepts(given))
                {
                    mechanic.targetValue = given;
                }
            });
        }
    }

    private static SceneObject AddBar(Stage stage) =>
        stage.Canvas.AddRow("Answer Bar", spacing: 24).At(Anchor.Bottom, 0, 116);

    // Left-aligned, so that the caret of the empty field stands before the placeholder and not in it.
    private static TextField AddField(Stage stage, string placeholder, float width)
    {
        var field = AddBar(stage).AddTextField("Answer", placeholder, width, Height);
        var hint = field.Placeholder!.Require<Label>().Inset(left: 54, right: 20);
        hint.Style = hint.Style.AlignedLeft();
        field.Label.Inset(40, 20, 30, 20).Style = field.Label.Style.AlignedLeft();
        return field;
    }

    private static void AddCheck<T, TValue>(AnswerMechanic<T, TValue> mechanic, Action check) where T : IMechanic
    {
        (mechanic.valueDefaultColor, mechanic.valueFalseColor) = (Palette.Ink, Palette.Coral);
        mechanic.valueCorrectColor = Color.Lerp(Palette.Mint, Palette.Ink, 0.25f);
        mechanic.SceneObject.GetInParents<Row>()!.SceneObject
            .AddButton("Check", "OK", Palette.Mint, width: 200, height: Height).Does(check);
    }

    /// <param name="onGiven">Is told each answer just before it is checked.</param>
    private static T Connect<T, TValue>(
        Stage stage, Action<string> onWrong, TypedAnswerMechanic<T, TValue> mechanic, Action<string>? onGiven = null)
        where T : TypedAnswerMechanic<T, TValue>
    {
        var field = mechanic.inputField;
        AddCheck(mechanic, Check);
        field.OnSubmit.Wire(Check);

        // The keyboard stays with the field, so the player can play with the picture and type on without a click.
        stage.OnStart(() =>
        {
            field.AutoFocus = true;
            field.Focus();
        });
        stage.OnWin(() => field.Interactable = false);
        return (T)mechanic;

        void Check()
        {
            var given = field.Text = field.Text.Trim();
            if (given.Length == 0)
            {
                field.SceneObject.Squash();
                field.Focus();
                return;
            }

            onGiven?.Invoke(given);
            mechanic.Check();
            if (!mechanic.isComplete)
            {
                onWrong(given.ToLowerInvariant());
                stage.After(ForgetSeconds, () => field.Text = field.Text == given && !stage.IsOver ? "" : field.Text);
            }
        }
    }
}
