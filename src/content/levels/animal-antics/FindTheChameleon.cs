/*
 * Sets up a level won by bringing a magnifying lens to a chameleon that lies on the question. The
 * MaskMechanic links the lens, its mask and the chameleon and decides the win. Around it, taps on
 * the question are sorted by hand, and four decoys tell a joke when tapped or when the lens is let
 * go over them.
 */
using TavoGames.Quillmere.Mechanics.MaskMechanic;

namespace Quillmere.Content;

internal sealed class FindTheChameleon()
    : LevelTemplate("Find the chameleon.", "He was on top of the question all along.")
{
    protected override void Build(Stage stage)
    {
        var (lens, chameleon) = (stage["lens"], stage["chameleon"].AboveFrame());
        var mask = lens.Lens(stage["lens-glass"]);
        mask.IsCustomRangeActive = true;
        stage.WinsWith(lens.Add(new MaskMechanic
        {
            correctDistance = 1.8f,
            maskVisual = chameleon.Add(new MaskVisual { spriteRenderer = chameleon.Require<SpriteRenderer>() }),
            spriteMaskObject = mask.SceneObject,
            spriteMask = mask,
            spriteRenderer = lens.Require<SpriteRenderer>(),
            dragTranslate = lens.Require<DragTranslate>(),
        }));

        stage["sparkles"].AboveFrame();
        var fly = stage["fly"].AboveFrame();
        fly.Bob(0.2f, seconds: 0.35f);
        stage["sign"].OnTap(sound: Sounds.Thud).Sway(1);
        stage["door"].SaysOnTap("door-joke");
        stage.All("left-frond", "right-frond").ForEach(frond => frond.WobblesOnTap(Sounds.Rustle));

        // The fly and the word are drawn on the question, where a finger is over the interface; its other letters
        // answer too.
        stage.Picture.Add(new FingerTap { IgnoresFingersOverUi = false }).OnFinger.Wire(finger =>
        {
            // The order matters: the fly, with a margin of 0.3, is asked first and so wins where
            // it overlaps a word. The two word jokes go quiet once the level is over.
            if (fly.Area.Inflated(0.3f).Contains(finger.WorldPosition))
            {
                fly.Wobble();
                stage.Say("fly-joke", Sounds.Pop);
            }
            else if (!stage.IsOver && chameleon.Area.Contains(finger.WorldPosition))
            {
                stage.Say("word-joke", Sounds.Sparkle);
            }
            else if (!stage.IsOver && stage["find-the"].Area.Contains(finger.WorldPosition))
            {
                stage.Say("letters-joke", Sounds.Pop);
            }
        });
        var decoys = stage.All("fern", "caterpillar", "pear", "frog");
        decoys.ForEach(decoy => stage[JokeOf(decoy)].AboveFrame());
        decoys.ForEach(decoy => decoy.JokesOnTap(() => Disappoint(decoy)));
        stage["frog"].Breathe();
        lens.Touchable().OnSelectUp.Wire(() =>
        {
            // Takes the first decoy in the list within 1.3 of the lens, not the nearest; with none
            // in range Find gives null and nothing happens.
            if (decoys.Find(decoy => Vector2.Distance(decoy.Center, lens.Position) < 1.3f) is { } examined)
            {
                Disappoint(examined);
            }
        });

        // Read before the player can move the lens, so that it can glide back here after the win.
        var home = lens.Position;
        stage.OnWin(() =>
        {
            stage.Change(show: ["tongue", "sparkles"], hide: ["fly"]);
            lens.GlideTo(home, seconds: 0.6f);
            stage.After(1, () => stage.Change(hide: ["tongue"]));
        });

        stage.TextHint("Read the question again. Closely.");
        stage.RingHint("Put the glass on the word \"chameleon\".", "chameleon");

        void Disappoint(SceneObject decoy)
        {
            decoy.Wobble();
            stage.Say(JokeOf(decoy));
        }
    }

    /// <summary>
    /// The picture needs an object of this name for each decoy: "fern" asks for "fern-joke".
    /// </summary>
    private static string JokeOf(SceneObject decoy) => $"{decoy.Name}-joke";
}
