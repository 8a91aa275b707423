using TavoGames.Quillmere.Mechanics.FindPercentageMechanic;

namespace Quillmere.Content;

internal sealed class MakeTheGlassHalfEmpty()
    : LevelTemplate("Make the glass half empty.", "Or half full. We won't argue.")
{
    private const float Half = 50;
    private const float Leeway = 8;

    protected override void Build(Stage stage)
    {
        var (lever, juice, stream) = (stage["lever"], stage["juice"], stage["stream"]);
        var (top, bottom) = (lever.Transform.LocalPosition2D, stage["lever-bottom"].Transform.LocalPosition2D);
        var grip = lever.Draggable();
        lever.Add(new ConstrainLocalPositionFixed
        {
            X = true,
            XMin = top.X,
            XMax = top.X,
            Y = true,
            YMin = bottom.Y,
            YMax = top.Y,
        });
        var label = stage["percent"].Add(new WorldText { Style = TextStyles.Heading, Color = Palette.Ink });
        var slider = stage.WinsWith(lever.Add(new FindPercentageMechanic
        {
            // Out of reach until the lever is let go, or every pull would win as it passed the middle.
            expectedPercentage = float.PositiveInfinity,
            direction = FindPercentageMechanic.Direction.Vertical,
            moveCalculateLimits = new(top.Y, bottom.Y),
            dragTranslate = lever.Require<DragTranslate>(),
            percentageText = label,
        }));

        Tween? spring = null;
        grip.OnSelect.Wire(() =>
        {
            spring?.Kill();
            stage.EndJoke();
            stage.Play(Sounds.Splash);
        });
        grip.OnSelectUp.Wire(Judge);
        grip.OnSelectUpdate.Wire(finger =>
        {
            stream.SetActive(!finger.Up && slider.Percentage > 0);
            Fill();
        });

        stage["oranges"].OnTap();
        stage["glass-empty"].Breathe(0.08f);
        stage["glass"].JokesOnTap(() => stage.Say(juice.IsActiveSelf ? "more" : "all-empty"));

        stage.OnShaken(() =>
        {
            stage["glass"].Wobble();
            stage.Say(juice.IsActiveSelf ? "more" : "all-empty");
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["glass-glad", "garnish", "sparkles"], hide: ["glass-empty", "stream"]);
            SpringTo(Half, seconds: 0.15f).OnComplete(() => label.Text = $"{Half}%");
        });

        stage.TextHint("It can't be half empty until it is half full.");
        stage.ArrowHint("Pull the lever halfway down, and let go.", from: "lever", to: "lever-half");

        void Judge(Finger finger)
        {
            if (slider.Percentage > Half + Leeway)
            {
                stage.Joke(show: ["glass-full", "too-much"], hide: ["glass-empty"], seconds: 1.6f);
                spring = SpringTo(0, seconds: 0.7f).SetDelay(0.9f).OnUpdate(() =>
                {
                    Fill();
                    slider.CheckPercentage(finger);
                });
            }
            else if (slider.Percentage >= Half - Leeway)
            {
                slider.expectedPercentage = Half - Leeway;
                slider.CheckPercentage(finger);
            }
            else if (juice.IsActiveSelf)
            {
                stage.Say("more");
            }
        }

        Tween SpringTo(float percentage, float seconds) =>
            lever.Transform.TweenLocalPosition(Vector2.Lerp(top, bottom, percentage / 100), seconds).OnUpdate(Fill);

        void Fill()
        {
            juice.SetActive(slider.Percentage >= 1);
            juice.Transform.LocalScale = new(1, slider.Percentage / 100, 1);
        }
    }
}
