/*
 * Collects a rating as draggable stars: five slots are handed to one rating mechanic, which is
 * also what wins the stage. Each successful drop hides its star and calls AssignStar, so the count
 * lives in the mechanic and not here. Tapping the submit object calls Submit on that same count.
 */
using TavoGames.Quillmere.Mechanics.RateUsMechanic;

namespace Quillmere.Content;

internal sealed class Rateus() : LevelTemplate("How are we doing?", "Thank you! Quill read it twice.")
{
    protected override void Build(Stage stage)
    {
        var numbers = Enumerable.Range(1, 5).ToList();
        var rating = stage.WinsWith(stage.Picture.Add(new RateUsMechanic
        {
            highRate = 4,
            showRateDelay = 1.5f,
            rateUsTargetStars = [.. numbers.Select(number => AddSlot(stage, stage[$"slot-{number}"]))],
        }));

        foreach (var star in stage.All(numbers.Select(number => $"star-{number}")))
        {
            // Stars and slots all carry index 1, so it makes no difference which star is dropped.
            var drag = star.DragAndDrop(correctIndex: 1);
            drag.snapToTargetOnCorrectIndex = false;
            drag.OnMechanicSuceeded.Wire(() =>
            {
                star.SetActive(false);
                rating.AssignStar();
                stage.Play(Sounds.Sparkle);
                // Read after AssignStar, so the hop grows with the count: an index of 3 gives 0.3.
                stage["quill"].Hop(0.1f * rating.activeStarIndex);
            });
        }

        stage["quill"].OnTap();
        stage["submit"].OnTap(() =>
        {
            rating.Submit();
            // Submit runs even with no star placed; the remark comes on top of it.
            if (rating.activeStarIndex == 0)
            {
                stage.Say("not-even-one");
            }
        });
        stage.OnWin(() => stage.Change(show: ["thanks"]));

        stage.SlideTutorial(from: stage["star-1"].Center, to: stage["slot-1"].Center);
        stage.TextHint("Drag as many stars as you like to the board, then press Send.");
    }

    // Only the next empty slot takes a drop, so each may claim the whole board.
    private static RateUsTargetStar AddSlot(Stage stage, SceneObject slot) => slot.Add(new RateUsTargetStar
    {
        collider2D = slot.DropTarget(index: 1, over: stage["board"].Area).targetCollider!,
        spriteRenderer = slot.Require<SpriteRenderer>(),
        fullSprite = stage["full-star"].Require<SpriteRenderer>().Sprite!,
    });
}
