using TavoGames.Quillmere.Mechanics.TimerMechanic;
using TavoGames.Quillmere.Mechanics.TimingMechanic;
using TavoGames.Quillmere.Mechanics.WaitXSecondMechanic;

namespace Quillmere.Content;

/// <summary>Builds the mechanics that run on a clock, with the bars and numbers that show it.</summary>
public static class TimeKit
{
    /// <summary>How long a mistimed touch stops the lights, unless another starts them sooner.</summary>
    private const float MissSeconds = 1.8f;

    /// <summary>How long after a light goes out a touch aimed at it still counts as a touch on it.</summary>
    private const float LateTouchSeconds = 0.3f;

    extension(Stage stage)
    {
        /// <summary>A bar along the panel's foot. Returns its filling.</summary>
        public Box TimeBar(Color color)
        {
            var bar = stage.Canvas.AddProgressBar("Time Bar", color, width: 600, height: 48);
            bar.Transform.Parent!.SceneObject.At(Anchor.Bottom, 0, 42).Require<Box>().RaycastTarget = false;
            bar.RaycastTarget = false;
            return bar;
        }

        /// <summary>A verdict that keeps the player waiting while a bar fills.</summary>
        public TimerMechanic Suspense(float seconds)
        {
            var bar = stage.TimeBar(Palette.Coral);
            var track = bar.Transform.Parent!.SceneObject;
            var fill = track.Add(new TimerFill { canvasGroup = track.Add<CanvasGroup>(), fillImage = bar });
            var timer = stage.Picture.Add(new TimerMechanic { waitDuration = seconds });
            timer.OnTimerStarted.Wire(fill.Fill);
            return timer;
        }

        /// <summary>A countdown at a point, which starts a moment after every touch, and never unasked.</summary>
        public WaitXSecondMechanic HandsOff(float seconds, Vector2 at)
        {
            var number = stage.Picture.AddChild("Counter").MovedTo(at);
            var text = new WorldText { Style = (TextStyles.Title with { Size = 130 }).Outlined(), Color = Palette.Sun };
            var counter = number.Add(new Counter { duration = seconds, text = number.Add(text) });
            counter.text.Text = "?";

            // Off until then, or coming back from the background would start it.
            var wait = stage.Picture.Add(new WaitXSecondMechanic { waitDuration = seconds, Enabled = false });
            stage.Picture.Add<FingerDown>().OnFinger.Wire(finger =>
            {
                wait.Enabled = true;
                wait.OnFingerDown(finger);
            });
            wait.OnTimerStarted.Wire(counter.StartCounter);
            wait.OnTimerStarted.Wire(() => stage.After(0, () =>
            {
                // A finger that stays down is a touch too.
                if (Touches.First is { } finger)
                {
                    wait.OnFingerDown(finger);
                }
            }));
            wait.OnTimerCompleted.Wire(() => number.SetActive(false));
            wait.OnTimerStopped.Wire(() =>
            {
                counter.StartCounter();
                counter.StopCounter();
                number.Wobble();
                wait.ToggleInput(true);
                wait.StartTimer(delay: 0.8f);
            });
            return wait;
        }

        /// <summary>Shows hidden objects in turn, until a touch anywhere stops on one.</summary>
        /// <param name="onStop">Is told which one it was. A joke that it makes lasts until the lights run on.</param>
        /// <param name="onMiss">
        /// When given, only a touch on the lit one stops the lights; this is told of the others, and they run on. A
        /// touch lands a moment after the eye saw its light, so one on the light that has only just gone out is taken
        /// as a touch on it.
        /// </param>
        public TimingMechanic Lights(
            string[] names, string correct, float seconds, Action<string> onStop, Action<Finger>? onMiss = null)
        {
            var timing = stage.Picture.Add(new TimingMechanic
            {
                switchables = [.. stage.All(names).Select(light => AddSwitch(light, seconds))],
                correctSwitchable = stage[correct].Require<DummySwitchable>(),
            });
            stage.OnStart(timing.StartMechanic);

            TimedSequence? pause = null;
            var (seen, lastOut, outAt) = ((BaseSwitchable?)null, (BaseSwitchable?)null, 0f);
            stage.OnStart(() => stage.StartSequence(WatchTheLights()));
            stage.Picture.Add<FingerDown>().OnFinger.Wire(Toggle);
            return timing;

            void Toggle(Finger finger)
            {
                Notice();
                if (!stage.IsOver && onMiss is not null && timing.IsRunning && lastOut is not null
                    && Clock.Time - outAt <= LateTouchSeconds
                    && lastOut.SceneObject.Area.Contains(finger.WorldPosition)
                    && timing.ActiveSwitchable?.SceneObject.Area.Contains(finger.WorldPosition) is not true)
                {
                    // The lights go round, so going on round comes back to the one that was lit.
                    while (timing.ActiveSwitchable != lastOut)
                    {
                        timing.Switch();
                    }

                    (seen, lastOut) = (timing.ActiveSwitchable, null);
                }

                if (stage.IsOver || timing.ActiveSwitchable is not { } lit)
                {
                    return;
                }

                if (onMiss is not null && timing.IsRunning && !lit.SceneObject.Area.Contains(finger.WorldPosition))
                {
                    onMiss(finger);
                    return;
                }

                pause?.Stop();
                stage.EndJoke();
                if (timing.IsRunning)
                {
                    onStop(lit.SceneObject.Name);
                    pause = stage.After(MissSeconds, () => Toggle(finger));
                }

                timing.OnFingerTap(finger);
            }

            void Notice()
            {
                if (timing.ActiveSwitchable != seen)
                {
                    (lastOut, outAt, seen) = (seen, Clock.Time, timing.ActiveSwitchable);
                }
            }

            IEnumerable<Wait> WatchTheLights()
            {
                while (true)
                {
                    Notice();
                    yield return Wait.Frame;
                }
            }
        }
    }

    private static DummySwitchable AddSwitch(SceneObject light, float seconds)
    {
        var renderer = light.Require<SpriteRenderer>();
        var lamp = light.Add(
            new DummySwitchable { sr = renderer, activeImage = renderer.Sprite, waitInterval = seconds });
        lamp.Deactivate();
        light.SetActive(true);
        return lamp;
    }
}
