namespace Quillmere.Content;

internal sealed class WhoIsUnderAllThatMud()
    : LevelTemplate("Who is under all that mud?", "Innocent, clean and furious.")
{
    protected override void Build(Stage stage)
    {
        stage.All("peeper-left", "peeper-right").ForEach(eye => eye.Breathe(0.12f, seconds: 0.9f));
        stage["bucket"].OnTap(sound: Sounds.Splash);
        stage["inspector"].OnTap(
            () => stage.Joke(show: ["not-me", "inspector-cross"], hide: ["inspector-calm"]), sound: null);

        // Whether the player reaches for the sponge or goes straight for the face, the sponge does the rubbing.
        Selectable[] grips = [stage["sponge"].OnTap(sound: Sounds.Pickup).Touchable(), stage["pig"].Touchable()];
        var (sponge, room) = (stage["sponge"], Stage.Panel.Inflated(-0.4f));
        sponge.PutBackAfterUse(grips);
        foreach (var grip in grips)
        {
            grip.OnSelectUpdate.Wire(finger => sponge.MovedTo(room.Clamp(finger.WorldPosition)));
        }

        foreach (var splat in stage["mud"].Transform.Children)
        {
            splat.SceneObject.Add(new CircleCollider { Radius = 0.6f });
        }

        var face = stage["mud"].Add(new CheckFaceReveal { percentage = 85 });
        face.onFaceRevealed.Wire(stage.Handler.WinLevel);
        face.onColliderRubbed.Wire(splat =>
        {
            splat.Transform.TweenScale(0, 0.25f).SetEase(Ease.InQuad);
            stage.Play(Sounds.Splash);
        });
        stage.OnWin(() => stage.Change(
            show: ["pig-cross", "clean-body", "spa-day", "inspector-shocked"],
            hide: ["mud", "mud-rim", "muddy-body", "pig-calm", "inspector-calm"]));

        stage.TextHint("Somebody needs a wash.");
        stage.ArrowHint("Rub the mud off his face.", from: "sponge", to: "mud");
    }
}
