namespace Quillmere.Content;

internal sealed class MakeTheChefCry() : LevelTemplate("Make the chef cry.", "It was a very moving onion.")
{
    protected override void Build(Stage stage)
    {
        stage["chef"].OnTap().Breathe(0.015f);
        stage["pans"].WobblesOnTap(Sounds.Thud);
        stage["worktop"].OnTap(stage["onion"].Wobble, Sounds.Thud);
        stage["burnt-toast"].FalseLead(() => LaughOff("extra-crispy"));
        stage["review"].FalseLead(() => LaughOff("critics"));

        var onion = stage.WinsWith(stage["onion"].TapTimes(5, Sounds.Slice));
        var slices = stage["onion"].Add(new SliceTheOnionExtensions
        {
            tweenerByTapCounts =
                [Fall(1, slice: 1, 50), Fall(2, slice: 5, -50), Fall(3, slice: 2, 24), Fall(4, slice: 4, -24)],
        });
        stage["knife"].OnTap(sound: Sounds.Slice).Touchable().OnSelect.Wire(onion.Tap);
        onion.OnTap.Wire(slices.PlayOnTap);
        onion.OnTap.Wire(count =>
        {
            stage.EndJoke();
            stage["knife"].Transform.PunchAngle(-50, 0.25f, vibrato: 4);
            if (count == 3)
            {
                stage.Change(show: ["chef-welling"], hide: ["chef-calm"]);
            }
        });

        // A swipe across the onion, the way a cake is cut, only tickles it.
        stage.Picture.Add<FingerUp>().OnFinger.Wire(finger =>
        {
            var area = stage["onion"].Area;
            var (from, to) = (finger.StartWorldPosition, finger.WorldPosition);
            var crosses = Enumerable.Range(1, 20).Any(step => area.Contains(Vector2.Lerp(from, to, step / 20f)));
            if (!finger.IsTap && !stage.IsOver && !area.Contains(from) && crosses)
            {
                stage["onion"].Wobble();
                stage.Joke(show: ["chop-it", "chef-laughing"], hide: ["chef-calm", "chef-welling"]);
            }
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["onion-rings", "chef-crying", "tears"], hide: ["onion", "chef-welling"]);
            stage["tears"].Breathe(0.12f, seconds: 0.15f);
            stage.Play(Sounds.Splash);
        });

        stage.TextHint("Nothing hurts his feelings. Try his eyes.");
        stage.RingHint("Keep tapping the onion.", "onion");

        void LaughOff(string bubble) =>
            stage.Joke(show: [bubble, "chef-laughing"], hide: ["chef-calm", "chef-welling"]);

        SliceTheOnionExtensions.TweenerByTapCount Fall(int tap, int slice, float angle) => new()
        {
            tapCount = tap,
            transformTweeners =
            [
                stage[$"onion-slice-{slice}"].Add(new TransformTweener
                {
                    rotate = true,
                    rotateTweenParameters = { targetValue = new(0, 0, angle), duration = 0.3f, ease = Ease.OutBack },
                }),
            ],
        };
    }
}
