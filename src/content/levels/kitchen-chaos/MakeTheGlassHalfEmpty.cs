using TavoGames.Quillmere.Mechanics.FindPercentageMechanic;

namespace Quillmere.Content;

internal sealed class MakeTheGlassHalfEmpty()
    : LevelTemplate("Make the glass half empty.", "Same juice. Gloomier glass.")
{
    private const float Half = 50;
    private const float Full = 100;

    // The lever settles on whole tens, so that no pour is ever judged one per cent off.
    private const float Step = 10;

    protected override void Build(Stage stage)
    {
        var (lever, juice, stream) = (stage["lever"], stage["juice"], stage["stream"]);
        var (top, bottom) = (lever.Transform.LocalPosition2D, stage["lever-bottom"].Transform.LocalPosition2D);
        var grip = lever.Draggable();
        var track = lever.Add(new ConstrainLocalPositionFixed
        {
            X = true,
            XMin = top.X,
            XMax = top.X,
            Y = true,
            YMin = LeverAt(Half).Y,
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
        }));

        // Poured to half, the glass is half FULL, and says so: the latch holds the first pour there. It is half
        // empty only once it was full and has been let half out again: pushed back up, the lever draws the juice
        // back into the machine.
        var wasFull = false;
        Tween? spring = null;
        grip.OnSelect.Wire(() =>
        {
            spring?.Kill();
            stage.EndJoke();
            stage.Play(Sounds.Splash);
        });
        grip.OnSelectUp.Wire(Judge);
        var lastLevel = 0f;
        grip.OnSelectUpdate.Wire(finger =>
        {
            // Juice pours only while it rises; let back out, it drains into the machine, not from the spout.
            var level = slider.Percentage;
            if (finger.Up || level <= 0 || level >= Full || level < lastLevel)
            {
                stream.SetActive(false);
            }
            else if (level > lastLevel)
            {
                stream.SetActive(true);
            }

            lastLevel = level;
            label.Text = $"{Settled()}%";
            Fill();
        });

        stage["oranges"].OnTap();
        stage["glass-empty"].Breathe(0.08f);
        stage["glass"].JokesOnTap(Complain);
        stage["glass"].OnWheel(Complain);
        stage.OnShaken(Complain);

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["garnish", "sparkles", "typical"], hide: ["stream"]);
            stage["glass"].Wobble();
            SpringTo(Half);
        });

        stage.TextHint("Half full is on the way up. Half empty is on the way down.");
        stage.TextHint("Pull the lever all the way down, then push it back up halfway, and let go.");

        void Judge(Finger finger)
        {
            var poured = Settled();
            spring = SpringTo(poured);
            if (poured == Half && wasFull)
            {
                slider.expectedPercentage = Half - Step / 2;
                slider.CheckPercentage(finger);
                return;
            }

            if (poured == Half && track.YMin > bottom.Y)
            {
                // The latch gives with the first half-full glass, and the rest of the slot opens.
                track.YMin = bottom.Y;
                stage["notch"].SetActive(false);
                stage.Play(Sounds.Thud);
            }

            wasFull = poured == Full || (wasFull && poured > Half);
            Verdict(poured);
        }

        void Complain()
        {
            stage["glass"].Wobble();
            Verdict(Settled());
        }

        void Verdict(float poured)
        {
            if (poured == Full)
            {
                stage.Joke(show: ["glass-full", "brim"], hide: ["glass-empty"]);
            }
            else if (poured == Half)
            {
                stage.Joke(show: ["glass-glad", "half-full"], hide: ["glass-empty"]);
            }
            else
            {
                stage.Say(poured > Half ? "too-much" : poured > 0 ? "more" : "all-empty");
            }
        }

        float Settled() => MathF.Round(slider.Percentage / Step) * Step;

        Vector2 LeverAt(float percentage) => Vector2.Lerp(top, bottom, percentage / 100);

        Tween SpringTo(float percentage)
        {
            label.Text = $"{percentage}%";
            return lever.Transform.TweenLocalPosition(LeverAt(percentage), 0.15f).OnUpdate(Fill);
        }

        void Fill()
        {
            juice.SetActive(slider.Percentage >= 1);
            juice.Transform.LocalScale = new(1, slider.Percentage / 100, 1);
        }
    }
}
