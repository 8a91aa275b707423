/*
 * Wins when the player wakes a sleeping butterfly and then keeps hands off until a timer runs out.
 * The timer's start and stop events drive the flight: starting sends the butterfly along its
 * route, stopping brings it back to the route's first point. A separate finger handler on the
 * picture does the waking and the scares.
 */
namespace Quillmere.Content;

internal sealed class GetTheButterflyToLand()
    : LevelTemplate("Get the butterfly to land.", "One tap, then nothing at all. Beautifully done.")
{
    /// <summary>
    /// Timer and flight share this length, so the butterfly arrives as the wait ends; the
    /// temptation comes halfway, at 3.5 seconds.
    /// </summary>
    private const float FlightSeconds = 7;

    protected override void Build(Stage stage)
    {
        var (butterfly, flight) = (stage["butterfly"], stage["flight"].Route);
        var flap = stage["wings"].Transform.TweenScaleX(0.5f, 0.16f).SetLoops(Tween.Endless, LoopType.Yoyo);
        flap.TimeScale = 0.15f;
        stage["snore"].Bob();
        stage.All("net", "daisy", "sign", "quill").ForEach(lure => lure.WobblesOnTap(sound: null));

        var wait = stage.WinsWith(stage.HandsOff(FlightSeconds, at: stage["counter"].Position));
        TimedSequence? temptation = null;
        wait.OnTimerStarted.Wire(() =>
        {
            temptation = stage.After(FlightSeconds / 2, () =>
            {
                stage.Joke(["bad-advice"], sound: Sounds.Whistle, seconds: 2.5f);
                stage["net"].Wobble();
            });
            Tweens.Kill(butterfly.Transform);
            butterfly.Transform.TweenPath(flight, FlightSeconds).SetEase(Ease.InOutSine);
        });
        wait.OnTimerStopped.Wire(() =>
        {
            // The pending temptation must be stopped too, or it would still appear after the
            // flight was broken off.
            temptation?.Stop();
            Tweens.Kill(butterfly.Transform);
            butterfly.GlideTo(flight.PointAt(0), 0.3f).SetEase(Ease.OutCubic);
        });
        stage.Picture.Require<FingerDown>().OnFinger.Wire(() =>
        {
            // The snore doubles as the asleep flag: hiding it here means the waking happens on one
            // touch only.
            if (stage["snore"].IsActiveSelf)
            {
                flap.TimeScale = 1;
                stage.Change(show: ["butterfly-calm"], hide: ["butterfly-asleep", "snore"]);
            }

            stage.Joke(show: ["butterfly-scared", "eek"], hide: ["butterfly-calm"], seconds: 1.2f);
        });

        stage.OnWin(() =>
        {
            flap.TimeScale = 0.2f;
            stage["daisy"].Squash();
            stage.Change(show: ["hearts", "landed"]);
            stage["hearts"].Bob(0.3f);
        });

        stage.TextHint("Once it is awake, it is very shy of fingers.");
        stage.TextHint("Wake it with a tap. Then touch nothing, whatever Quill says.");
    }
}
