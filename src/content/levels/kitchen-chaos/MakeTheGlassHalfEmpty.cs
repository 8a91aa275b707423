using TavoGames.Quillmere.Mechanics.FindPercentageMechanic;

namespace Quillmere.Content;

internal sealed class MakeTheGlassHalfEmpty()
    : LevelTemplate("Make the glass half empty.", "Same juice. Gloomier glass.")
{
    private const float Half = 50;
    private const float Leeway = 8;
    private const float Brim = 100 - Leeway;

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

        // Poured to half, the glass is half FULL, and says so. It is half empty only once it was full and has
        // been let half out again: pushed back up, the lever draws the juice back into the machine.
        var wasFull = false;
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
        stage["glass"].JokesOnTap(() => stage.Say(Complaint()));

        stage.OnShaken(() =>
        {
            stage["glass"].Wobble();
            stage.Say(Complaint());
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["garnish", "sparkles", "typical"], hide: ["stream"]);
            stage["glass"].Wobble();
            SpringTo(Half, seconds: 0.15f).OnComplete(() => label.Text = $"{Half}%");
        });

        stage.TextHint("Half full is on the way up. Half empty is on the way down.");
        stage.TextHint("Pull the lever all the way down, then push it back up halfway, and let go.");

        void Judge(Finger finger)
        {
            if (slider.Percentage >= Brim)
            {
                wasFull = true;
                stage.Joke(show: ["glass-full", "brim"], hide: ["glass-empty"]);
                spring = SpringTo(100, seconds: 0.15f);
            }
            else if (slider.Percentage >= Half - Leeway && slider.Percentage <= Half + Leeway)
            {
                if (wasFull)
                {
                    slider.expectedPercentage = Half - Leeway;
                    slider.CheckPercentage(finger);
                }
                else
                {
                    stage.Joke(show: ["glass-glad", "half-full"], hide: ["glass-empty"]);
                }
            }
            else if (slider.Percentage > Half)
            {
                stage.Say("too-much");
            }
            else
            {
                // Let out too far, it has to be filled up again before it can be half empty.
                wasFull = false;
                if (juice.IsActiveSelf)
                {
                    stage.Say("more");
                }
            }
        }

        string Complaint() => juice.IsActiveSelf ? "more" : "all-empty";

        Tween SpringTo(float percentage, float seconds) =>
            lever.Transform.TweenLocalPosition(Vector2.Lerp(top, bottom, percentage / 100), seconds).OnUpdate(Fill);

        void Fill()
        {
            juice.SetActive(slider.Percentage >= 1);
            juice.Transform.LocalScale = new(1, slider.Percentage / 100, 1);
        }
    }
}
