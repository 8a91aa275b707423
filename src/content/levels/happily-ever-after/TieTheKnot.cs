/*
 * Builds a drawing puzzle won by a looped stroke between two ribbons, with a longer ending when
 * this win completes the game. Build sets up the stroke, the answers to a failed one and the win.
 * If the level is the finale, the win also starts ThrowTheParty, which runs on delays counted from
 * its own start, 0.6 seconds after the win.
 */
namespace Quillmere.Content;

internal sealed class TieTheKnot() : LevelTemplate("Tie the knot.", "And they all riddled happily ever after.")
{
    protected override void Build(Stage stage)
    {
        var couple = stage.All("bride", "groom");
        couple.ForEach(one => one.OnTap().Breathe());
        stage.All("quill", "spike").ForEach(guest => guest.OnTap());
        stage.All("left-ribbon", "right-ribbon").ForEach(ribbon => ribbon.Sway(3, seconds: 0.9f));

        var knot = stage.DrawShape(StrokeShape.Loop, Palette.Coral, ["left-end", "right-end"], result: "bow");

        // A figure of eight ends where it began, so one end on the ribbons will do.
        knot.requireBothColliders = false;
        stage.WinsWith(knot).OnMechanicFailed.Wire(() =>
        {
            stage.Change(hide: ["bow"]);
            // With both colliders null, neither end of the stroke was on a ribbon, so the player
            // is told where to draw. With at least one end on, the shape was at fault.
            if (knot is { startCollider: null, endCollider: null })
            {
                stage.Say("use-the-ribbons");
            }
            else
            {
                stage.Joke(show: ["not-a-knot", "groom-shocked"], hide: ["groom-calm"]);
            }
        });

        // The party ends the game, which may be played in another order, so it waits for the last riddle of all.
        var isFinale = Ending.IsWonWith(Id);
        // Decided once, while the level is built, so that the payoff time and the party in the win
        // handler agree.
        if (isFinale)
        {
            stage.PayoffTakes(6);
        }

        stage.OnWin(() =>
        {
            stage.Change(
                show: ["bride-love", "groom-love", "hearts"], hide: ["loose-ends", "bride-calm", "groom-calm"]);
            stage.Burst(stage["bow"]);
            stage["bow"].Wobble();
            stage["hearts"].Bob();
            couple.ForEach(one => one.Hop().SetLoops(6, LoopType.Yoyo));
            if (isFinale)
            {
                stage.After(0.6f, () => ThrowTheParty(stage));
            }
        });

        stage.Tutorial<EightSlideHandTutorial>(
            stage.Point(500, 500), "Draw it", hand => hand.TextOffset = new(0, 190));
        stage.TextHint("A knot needs a loop.");
        stage.PathHint("Draw from one ribbon end, loop the loop, and finish on the other.", "loop");
    }

    /// <summary>Night falls, friends from the earlier riddles turn up one by one, and the fireworks begin.</summary>
    private static void ThrowTheParty(Stage stage)
    {
        var night = stage["night"].Require<SpriteRenderer>();
        // Made clear before it is switched on, or the night would show at full strength for a
        // moment instead of fading in.
        night.Color = night.Color with { A = 0 };
        night.SceneObject.SetActive(true);
        night.TweenAlpha(1, 0.8f);

        foreach (var number in Enumerable.Range(1, 6))
        {
            BringOn($"guest-{number}", delay: number * 0.2f, Sounds.Pop, guest => guest.Bob(0.14f, seconds: 0.3f));
        }

        foreach (var number in Enumerable.Range(1, 4))
        {
            // The rockets start 1.05, 1.4, 1.75 and 2.1 seconds into the party. The last is thus
            // up 2.7 seconds after the win, within the six given to PayoffTakes.
            BringOn($"rocket-{number}", delay: 0.7f + number * 0.35f, Sounds.Crack, rocket =>
            {
                // The full size has to be read before the shrinking, as it is the target of the
                // endless growth.
                var size = rocket.Transform.LocalScale;
                rocket.Transform.LocalScale = size * 0.1f;
                rocket.Transform.TweenScale(size, 1.4f).SetEase(Ease.OutExpo).SetLoops(Tween.Endless);
            });
        }

        BringOn("the-end", delay: 1.9f, Sounds.Sparkle, banner => stage.Burst(banner));

        // The object is switched on before act runs on it, and both wait for the delay.
        void BringOn(string name, float delay, string sound, Action<SceneObject> act) => stage.After(delay, () =>
        {
            stage[name].SetActive(true);
            stage.Play(sound);
            act(stage[name]);
        });
    }
}
