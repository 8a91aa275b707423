namespace Quillmere.Content;

internal sealed class GetTheButterflyToLand()
    : LevelTemplate("Get the butterfly to land.", "You did nothing, beautifully.")
{
    private const float FlightSeconds = 7;

    protected override void Build(Stage stage)
    {
        var (butterfly, flight) = (stage["butterfly"], stage["flight"].Route);
        var flap = stage["wings"].Transform.TweenScaleX(0.5f, 0.16f).SetLoops(Tween.Endless, LoopType.Yoyo);
        stage.All("net", "daisy", "sign", "quill").ForEach(lure => lure.OnTap(lure.Wobble, sound: null));

        var wait = stage.WinsWith(stage.HandsOff(FlightSeconds, at: stage["counter"].Position));
        wait.OnTimerStarted.Wire(() =>
        {
            Tweens.Kill(butterfly.Transform);
            butterfly.Transform.TweenPath(flight, FlightSeconds).SetEase(Ease.InOutSine);
        });
        wait.OnTimerStopped.Wire(() =>
        {
            Tweens.Kill(butterfly.Transform);
            butterfly.GlideTo(flight.PointAt(0), 0.3f).SetEase(Ease.OutCubic);
        });
        stage.Picture.Require<FingerDown>().OnFinger.Wire(
            () => stage.Joke(show: ["butterfly-scared", "eek"], hide: ["butterfly-calm"], seconds: 1.2f));

        stage.OnWin(() =>
        {
            flap.TimeScale = 0.2f;
            stage["daisy"].Squash();
            stage.Change(show: ["hearts", "landed"]);
            stage["hearts"].Bob(0.3f);
        });

        stage.TextHint("It is very shy of fingers.");
        stage.TextHint("Don't touch anything. Just wait.");
    }
}
