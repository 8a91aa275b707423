using TavoGames.Quillmere.Mechanics.PaintMechanic;

namespace Quillmere.Content;

internal sealed class OneOfTheseBeardsIsFake()
    : LevelTemplate("One of these beards is fake.", "That was a close shave.")
{
    protected override void Build(Stage stage)
    {
        // A real beard has no collider, so its file comes along when it is pulled.
        foreach (var suspect in (string[])["wizard", "captain", "viking"])
        {
            var (file, beard) = (stage[$"file-{suspect}"], stage[$"beard-{suspect}"]);
            file.Card();
            file.Touchable().OnSelect.Wire(finger =>
            {
                if (beard.Area.Contains(finger.WorldPosition))
                {
                    beard.Wobble();
                    stage.Say($"ouch-{suspect}");
                }
            });
        }

        var sailor = stage["file-sailor"].Card();
        var files = stage.DealCards(new SwipeThenEraseMechanic { expectedItem = sailor });

        var fake = stage["beard-sailor"];
        var fingertip = stage.SceneObject.AddChild("Fingertip").Add(new Painter { paintWithTouch = true });
        var fakeArea = fake.AddCollider(margin: 0.3f);
        fake.Touchable().RustleWhileRubbing();
        stage["file-sailor"].OnMereTap(() =>
        {
            if (sailor.Physics.IsActive)
            {
                stage.Say("sailor-honest");
            }
        });
        sailor.onEnabled.Wire(() => fingertip.Enabled = fakeArea.Enabled = true);
        sailor.onDisabled.Wire(() => fingertip.Enabled = fakeArea.Enabled = false);
        stage.WinsWith(fake.RubbedAwayBy(fingertip, radius: 0.4f));
        stage.OnWin(() =>
        {
            files.Swipe.CancelSwipe();
            stage.Change(show: ["sailor-shocked"], hide: ["sailor-sly"]);
            stage["stamp"].SetActive(true);
            stage["stamp"].Transform.LocalScale = new(2);
            stage["stamp"].Transform.TweenScale(1, 0.25f).SetEase(Ease.InQuad)
                .OnComplete(() => stage.Play(Sounds.Thud));
        });

        stage.All("coffee", "snack", "magnifier", "pencil", "paw-card").ForEach(clutter => clutter.WobblesOnTap());

        stage.SlideTutorial(from: stage.Point(720, 680), to: stage.Point(280, 680));
        stage.Tip("Swipe for the next file");
        stage.TextHint("Swipe through all the files. Who could never grow a beard?");
        stage.ActionHint("A raccoon has no beard: rub Sailor Sam's off.", () =>
        {
            if (!sailor.Physics.IsActive)
            {
                files.ShowHint();
            }
        });
    }
}
