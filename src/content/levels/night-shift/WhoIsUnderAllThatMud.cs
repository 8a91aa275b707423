namespace Quillmere.Content;

internal sealed class WhoIsUnderAllThatMud()
    : LevelTemplate("Who is under all that mud?", "Innocent, clean and furious.")
{
    protected override void Build(Stage stage)
    {
        stage.All("peeper-left", "peeper-right").ForEach(eye => eye.Breathe(0.12f, seconds: 0.9f));
        stage["bucket"].OnTap(() => Answer("bucket", "bucket-line"), Sounds.Splash);
        stage.OnShaken(() => Answer("pig", "shaken"));
        stage["inspector"].JokesOnTap(show: ["not-me", "inspector-cross"], hide: ["inspector-calm"]);
        stage["wanted"].WobblesAndSays("not-stripy");

        // Once the sponge has been in hand, it does the rubbing wherever the player takes hold of the face.
        Selectable[] grips = [stage["sponge"].OnTap(sound: Sounds.Pickup).Touchable(), stage["pig"].Touchable()];
        var (sponge, room, isSpongeTaken) = (stage["sponge"], Stage.Panel.Inflated(-0.4f), false);
        sponge.PutBackAfterUse(grips);
        grips[0].OnSelect.Wire(() => isSpongeTaken = true);
        grips[1].OnSelect.Wire(() =>
        {
            if (!isSpongeTaken)
            {
                Tickle();
            }
        });
        stage["muddy-body"].JokesOnTap(Tickle);

        // Each splat comes off with its own bit of the mud's rim, so every stroke shows. Watching for it starts with
        // the level: a sequence begun while the level is still being built would be stopped at once.
        List<SceneObject> splats = [.. stage["mud"].Transform.Children.ToArray().Select(splat => splat.SceneObject)];
        var colliders = splats.ConvertAll(splat => splat.Add(new CircleCollider { Radius = 0.6f }));
        stage.OnStart(() => colliders.ForEach(splat => stage.StartSequence(WipeOnceRubbed(splat))));

        var face = stage["mud"].Add(new CheckFaceReveal { percentage = 85, Enabled = false });
        Array.ForEach(grips, grip => grip.OnSelectUpdate.Wire(Carry));
        face.onFaceRevealed.Wire(stage.Handler.WinLevel);
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.InTurn(splats.Where(splat => splat.Get<Collider>()!.Enabled), gap: 0.05f, WipeOff);
            stage.After(0.6f, () => stage.Change(
                show: ["pig-cross", "clean-body", "spa-day", "inspector-shocked"],
                hide: ["mud", "mud-rim", "muddy-body", "pig-calm", "inspector-calm"]));
        });

        stage.TextHint("A wash takes more than a sponge.");
        stage.ArrowHint("Dip the sponge in the bucket, then rub his face.", from: "sponge", to: "bucket");

        // The face checker switches off each collider that it rubs; its splat goes with it.
        IEnumerable<Wait> WipeOnceRubbed(Collider splat)
        {
            yield return Wait.Until(() => !splat.Enabled);
            if (!stage.IsOver)
            {
                WipeOff(splat.SceneObject);
                stage.Play(Sounds.Splash);
            }
        }

        void WipeOff(SceneObject splat)
        {
            var number = splat.Name["mud-".Length..];
            foreach (var piece in stage.All(splat.Name, $"rim-{number}", $"fill-{number}"))
            {
                piece.Transform.TweenScale(0, 0.25f).SetEase(Ease.InQuad);
            }
        }

        void Answer(string thing, string bubble)
        {
            stage[thing].Wobble();
            stage.Say(bubble);
        }

        void Tickle()
        {
            stage["pig"].Wobble();
            stage.Say("tickles");
        }

        // Nothing comes off until the sponge has been in the bucket.
        void Carry(Finger finger)
        {
            if (!isSpongeTaken)
            {
                return;
            }

            sponge.MovedTo(room.Clamp(finger.WorldPosition));
            if (face.Enabled)
            {
                return;
            }

            if (stage["bucket"].Area.Contains(sponge.Position))
            {
                face.Enabled = true;
                stage.EndJoke();
                stage.Change(show: ["suds"]);
                stage["bucket"].Squash();
                stage.Play(Sounds.Splash);
            }
            else if (stage["mud"].Area.Contains(sponge.Position) && !stage["bone-dry"].IsActiveSelf)
            {
                stage.Say("bone-dry");
            }
        }
    }
}
