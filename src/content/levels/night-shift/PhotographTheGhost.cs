/*
 * Builds a level in which tapping a lit window takes its picture, and lit-3 is the right one. The
 * names carry the logic: window-N is the frame, lit-N the light in it and photo-N the picture that
 * comes out. Snap serves both the onStop and the onMiss callbacks of stage.Lights, so hits and
 * misses get the same squash, sound and flash.
 */
namespace Quillmere.Content;

internal sealed class PhotographTheGhost() : LevelTemplate("Photograph the ghost.", "Say boo!")
{
    protected override void Build(Stage stage)
    {
        var flash = stage["flash"].Require<SpriteRenderer>();
        stage.All("camera", "pumpkin").ForEach(thing => thing.Breathe());
        stage["bat-left"].Bob(0.25f, seconds: 0.7f);
        stage["bat-right"].Bob(0.2f, seconds: 0.55f);

        // Nobody is inside the washing, but the nightshirt floats: somebody is.
        stage["worn-gown"].Bob(0.06f, seconds: 1.1f);

        // Whatever hangs on a line is washing; the nightshirt that hangs on nothing is worn.
        string[] windows = ["window-1", "window-2", "window-3", "window-4"];
        stage.WinsWith(stage.Lights([.. windows.Select(Lit)], correct: "lit-3", seconds: 1.5f, onStop: Snap,
            onMiss: finger =>
            {
                // Windows are tested before the attic, so a tap inside both gives photo-dark. A
                // miss outside all of them takes no picture.
                if (stage.All(windows).Exists(window => window.Area.Contains(finger.WorldPosition)))
                {
                    Snap("photo-dark");
                }
                else if (stage["attic"].Area.Contains(finger.WorldPosition))
                {
                    Snap("photo-owl");
                }
            }));

        stage["camera"].JokesOnTap(() => stage.Say("aim"));
        stage.All("pumpkin", "door", "moon", "lantern").ForEach(thing => thing.WobblesAndSays($"{thing.Name}-says"));
        stage.All("bat-left", "bat-right").ForEach(bat => bat.HopsOnTap());
        stage["chimney"].WobblesOnTap();
        stage.OnWin(() =>
        {
            stage.Change(show: ["photo-3"]);
            stage["photo-3"].Wobble();
        });

        stage.Tip("Tap a lit window");
        stage.TextHint("Washing hangs on a line. Does all of it?");
        stage.RingHint("Snap the nightshirt with no pegs: someone is wearing it.", "window-3");

        void Snap(string what)
        {
            stage["camera"].Squash();
            // A light's name is turned into its picture's, so lit-2 shows photo-2; photo-dark and
            // photo-owl contain no "lit" and pass unchanged.
            stage.Joke(show: [what.Replace("lit", "photo")], sound: Sounds.Crack);
            flash.SceneObject.SetActive(true);
            // The last fade left the alpha at 0, so the colour is set back to full white before
            // each new one.
            flash.Color = Color.White;
            flash.TweenAlpha(0, 0.35f);
        }
    }

    private static string Lit(string window) => window.Replace("window", "lit");
}
