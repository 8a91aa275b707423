namespace Quillmere.Content;

internal sealed class MakeTheChefCry() : LevelTemplate("Make the chef cry.", "Tears of joy still count.")
{
    private const int LaughsToTears = 5;

    protected override void Build(Stage stage)
    {
        stage["chef"].Breathe(0.015f);
        stage["pans"].WobblesOnTap(Sounds.Thud);
        stage["worktop"].OnTap(stage["onion"].Wobble, Sounds.Thud);

        // The onion is no use: his goggles come down at the first cut. What does work is laughter, and a tickle, the
        // burnt toast and the bad review all make him laugh, a little harder each time, until he cries.
        var laughs = stage.WinsWith(stage["chef"].TapTimes(LaughsToTears, Sounds.Whistle));
        string[] faces = ["chef-calm", "chef-welling", "chef-laughing", "giggle-tears"];
        var line = "stop-it";
        laughs.OnTap.Wire(count =>
        {
            // Tears laughed up stay in his eyes after the laugh, on a calm face, until the last laughs bring them
            // down for good: a sad face with them would look like the crying asked for.
            if (count >= LaughsToTears - 2)
            {
                stage.EndJoke();
                stage.Change(show: ["giggle-tears"]);
            }

            stage.Joke(show: [line, "chef-laughing"], hide: ["chef-calm", "chef-welling"]);
            line = "stop-it";
        });
        foreach (var (lead, laughOff) in ((string, string)[])[("burnt-toast", "extra-crispy"), ("review", "critics")])
        {
            stage[lead].FalseLead(() => { });
            stage[lead].Touchable().OnSelectUp.Wire(finger =>
            {
                line = laughOff;
                laughs.Tap(finger);
            });
        }

        var onion = stage["onion"].TapTimes(5, Sounds.Slice);
        var slices = stage["onion"].Add(new SliceTheOnionExtensions
        {
            tweenerByTapCounts =
                [Fall(1, slice: 1, 50), Fall(2, slice: 5, -50), Fall(3, slice: 2, 24), Fall(4, slice: 4, -24)],
        });
        var goggles = stage["goggles"];
        var (up, down) = (goggles.Transform.LocalPosition2D,
            goggles.Transform.LocalPosition2D + stage["goggles-down"].Position - stage["goggles-up"].Position);
        TimedSequence? lifting = null;
        stage["knife"].OnTap(sound: Sounds.Slice).Touchable().OnSelect.Wire(onion.Tap);
        onion.OnTap.Wire(slices.PlayOnTap);
        onion.OnTap.Wire(count =>
        {
            stage["knife"].Transform.PunchAngle(-50, 0.25f, vibrato: 4);
            PutOnGoggles(count == 1 ? "goggles-on" : null);
        });
        onion.OnMechanicSuceeded.Wire(() =>
        {
            stage.Change(show: ["onion-rings"], hide: ["onion"]);
            PutOnGoggles("not-a-tear");
        });

        // A swipe across the onion, the way a cake is cut, only tickles it.
        stage.Picture.Add<FingerUp>().OnFinger.Wire(finger =>
        {
            var area = stage["onion"].Area;
            var (from, to) = (finger.StartWorldPosition, finger.WorldPosition);
            var crosses = Enumerable.Range(1, 20).Any(step => area.Contains(Vector2.Lerp(from, to, step / 20f)));
            if (!finger.IsTap && !stage.IsOver && stage["onion"].IsActiveSelf && !area.Contains(from) && crosses)
            {
                stage["onion"].Wobble();
                stage.Joke(show: ["chop-it", "chef-laughing"], hide: ["chef-calm", "chef-welling"]);
            }
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            lifting?.Stop();
            goggles.Transform.TweenLocalPosition(up, 0.2f);
            stage.Change(show: ["chef-crying", "tears", "crying-laughing"], hide: faces);
            stage["tears"].Breathe(0.12f, seconds: 0.15f);
            stage.Play(Sounds.Splash);
        });

        stage.TextHint("Onions won't do it: he has goggles. What else makes eyes water?");
        stage.RingHint("Make him laugh until he cries: tickle him five times.", "chef");

        // Goggles down over his eyes while the onion is cut, and back up on his hat once it is let be.
        void PutOnGoggles(string? bubble)
        {
            lifting?.Stop();
            goggles.Transform.TweenLocalPosition(down, 0.15f);
            if (bubble is not null)
            {
                stage.Say(bubble);
            }

            lifting = stage.After(3.5f, () => goggles.Transform.TweenLocalPosition(up, 0.3f));
        }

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
