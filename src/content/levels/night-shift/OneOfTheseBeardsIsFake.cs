using TavoGames.Quillmere.Mechanics.PaintMechanic;

namespace Quillmere.Content;

internal sealed class OneOfTheseBeardsIsFake()
    : LevelTemplate("One of these beards is fake.", "That was a close shave.")
{
    protected override void Build(Stage stage)
    {
        // The raccoon looks the part, but his beard is his own. The captain's was drawn on his photo in pencil: it runs
        // off the picture onto the folder.
        foreach (var suspect in (string[])["wizard", "sailor", "viking"])
        {
            // A real beard has no collider, so its file comes along when it is pulled.
            var (file, beard) = (stage[$"file-{suspect}"], stage[$"beard-{suspect}"]);
            var card = file.Card();
            file.Touchable().OnSelect.Wire(finger =>
            {
                if (beard.Area.Contains(finger.WorldPosition))
                {
                    beard.Wobble();
                    stage.Say($"ouch-{suspect}");
                }
            });
            file.OnMereTap(() =>
            {
                if (card.Physics.IsActive && !stage[$"ouch-{suspect}"].IsActiveSelf)
                {
                    stage.Say($"{suspect}-line");
                }
            });
        }

        var captain = stage["file-captain"].Card();
        var files = stage.DealCards(new SwipeThenEraseMechanic { expectedItem = captain });
        files.GoesBackWhenThrownRight();

        var fake = stage["beard-captain"];
        var fingertip = stage.SceneObject.AddChild("Fingertip").Add(new Painter { paintWithTouch = true });
        var fakeArea = fake.AddCollider(margin: 0.3f);
        fake.Touchable().RustleWhileRubbing();
        stage["file-captain"].OnMereTap(() =>
        {
            if (captain.Physics.IsActive)
            {
                stage.Say("captain-honest");
            }
        });
        captain.onEnabled.Wire(() => fingertip.Enabled = fakeArea.Enabled = true);
        captain.onDisabled.Wire(() => fingertip.Enabled = fakeArea.Enabled = false);
        stage.WinsWith(fake.RubbedAwayBy(fingertip, radius: 0.4f));
        stage.PayoffTakes(3);
        stage.OnWin(() =>
        {
            files.Swipe.CancelSwipe();
            stage.Change(show: ["captain-shocked"], hide: ["captain-calm", "beard-captain"]);
            stage["stamp"].SetActive(true);
            stage["stamp"].Transform.LocalScale = new(2);
            stage["stamp"].Transform.TweenScale(1, 0.25f).SetEase(Ease.InQuad)
                .OnComplete(() => stage.Play(Sounds.Thud));
        });

        stage["pencil"].WobblesAndSays("pencil-line");
        stage["coffee"].SaysOnTap("coffee-line");
        stage["snack"].SaysOnTap("snack-line");
        stage.All("magnifier", "paw-card").ForEach(clutter => clutter.WobblesOnTap());

        stage.SlideTutorial(from: stage.Point(720, 680), to: stage.Point(280, 680));
        stage.Tip("Swipe left: next file. Right: back.");
        stage.TextHint("Look closely at every file. Which beard was never grown?");
        stage.ActionHint("Captain Crumb's beard is drawn on in pencil: rub it off.",
            () => stage.StartSequence(BringUpTheCaptain()));

        // A file being brought back is on its way up already; the captain's comes once the stack is after him again.
        IEnumerable<Wait> BringUpTheCaptain()
        {
            yield return Wait.While(() => files.expectedItem != captain);
            if (!captain.Physics.IsActive)
            {
                files.ShowHint();
            }
        }
    }
}
