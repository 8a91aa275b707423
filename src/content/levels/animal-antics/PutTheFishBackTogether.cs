using TavoGames.Quillmere.Mechanics.PuzzleMechanic;

namespace Quillmere.Content;

internal sealed class PutTheFishBackTogether()
    : LevelTemplate("Put the fish back together.", "He has really pulled himself together.")
{
    private static readonly string[] Bits = ["head", "chest", "belly", "tail"];

    // How far a piece's speech bubble reaches to either side of where it points, in picture units.
    private const float BubbleReach = 270;

    protected override void Build(Stage stage)
    {
        PuzzlePiece? held = null;
        var pickedUpAt = Vector2.Zero;
        var isFanning = true;

        // The pieces have forgotten how they went, so they fit only onto their own part of the shadow on the sand.
        var puzzle = stage.WinsWith(stage.Jigsaw(
            ["shadow", .. Bits.Select(bit => $"fish-{bit}")],
            [.. Bits.Select(bit => ($"{bit}-bit", $"{bit}-place"))],
            onMisfit: Misfit));
        var shadow = puzzle.puzzlePieces[0];
        var tail = puzzle.puzzlePieces[^1];
        shadow.DragTranslate!.Enabled = false;
        shadow.Selectable!.OnSelect.Wire(() => stage.Say("shadow-joke"));
        puzzle.puzzlePieces[1..^1].ForEach(
            piece => piece.SceneObject.Add(new WanderMotion { Reach = new(0.8f, 0.5f), Frequency = 0.16f }));

        // What has settled on the shadow stays there, however it is poked.
        puzzle.puzzlePieces.ForEach(piece =>
        {
            piece.Selectable!.OnSelect.Wire(() => (held, pickedUpAt) = (piece, piece.SceneObject.Position));
            piece.OnMerged += (whole, absorbed) =>
            {
                stage.Burst(whole.visualObject);
                whole.DragTranslate!.Enabled = false;
                whole.SceneObject.Get<WanderMotion>()?.Reach = Vector2.Zero;
                MissesHisTail(stillApart: [.. puzzle.puzzlePieces.Except([whole, absorbed])]);
            };
        });

        var crab = stage["crab"];
        var fanning = HandTheTailToTheCrab();
        crab.JokesOnTap(() => stage.Say("crab-breeze"));
        tail.Selectable!.OnSelect.Wire(() =>
        {
            if (isFanning)
            {
                crab.Wobble();
                stage.Joke(show: ["crab-mine", "crab-cross"], hide: ["crab-content"]);
            }
        });

        // A scallop is fan-shaped, and the crab will take one in exchange.
        var shell = stage["shell"];
        var grip = shell.Draggable();
        shell.LiftWhileHeld();
        shell.SpringsBack();
        grip.OnSelectUp.Wire(() =>
        {
            if (isFanning && crab.Area.Inflated(0.3f).Contains(shell.Center))
            {
                SwapFans();
            }
        });

        stage["treasure"].SaysOnTap("treasure-joke");
        stage.All("weed-left", "weed-right").ForEach(
            weed => weed.WobblesOnTap(Sounds.Rustle).Sway(4, Rng.Range(1.6f, 2.2f)));
        stage["fizz"].OnTap().Bob(0.4f, seconds: 2.4f);

        stage.OnWin(() =>
        {
            stage.Change(show: ["fish-happy", "bubbles"], hide: ["fish-worried"]);
            stage["bubbles"].Bob(0.8f, seconds: 2);
            puzzle.puzzlePieces[0].SceneObject.GlideBy(new(0, 1.6f), seconds: 0.8f);
            stage.After(0.8f, puzzle.puzzlePieces[0].SceneObject.Wobble);
        });

        stage.TextHint("Someone down there is keeping cool. What else is shaped like a fan?");
        stage.TextHint("The crab fans himself with the tail: give him the shell instead.");

        // The crab holds the tail up by its stem, small and on end, and fans himself with it. It is his until he
        // has another fan.
        Tween HandTheTailToTheCrab()
        {
            tail.DragTranslate!.Enabled = false;
            tail.Transform.LocalAngle = 90;
            tail.Transform.LocalScale = new(0.8f);
            tail.Transform.Position2D += stage["crab-grip"].Center - stage["tail-stem"].Center;
            return tail.SceneObject.Sway(8, seconds: 0.35f);
        }

        void SwapFans()
        {
            isFanning = false;
            fanning.Kill();
            grip.Remove();
            Tweens.Kill(shell.Transform);
            shell.MovedTo(stage["crab-grip"].Center).Sway(8, seconds: 0.35f);
            stage.Say("crab-swap");

            // He lets the tail go, and it floats up to be picked.
            tail.Transform.TweenLocalAngle(0, 0.4f);
            tail.Transform.TweenScale(1, 0.4f);
            tail.SceneObject.GlideBy(new(-0.6f, 2.2f), seconds: 0.6f);
            tail.DragTranslate!.Enabled = true;
        }

        // With all the rest of him on the shadow, he feels where his tail should be.
        void MissesHisTail(List<PuzzlePiece> stillApart)
        {
            if (isFanning && stillApart is [var last] && last == tail)
            {
                stage.Say("draught");
            }
        }

        void Misfit()
        {
            // The shadow, and what has settled on it, cannot be carried, so a touch on them misplaces nothing.
            if (held is not { DragTranslate.Enabled: true })
            {
                return;
            }

            // On the shadow, a piece settles on its own part wherever that is the nearest; laid nearer another part,
            // it says whose part that is. Either way any order works. Elsewhere it swims back to where it was taken.
            var isOnTheShadow = stage["shadow-outline"].Area.Contains(held.CenterOfBound().AsVector2());
            if (!isOnTheShadow)
            {
                stage.Say("joke");
                held.SceneObject.GlideTo(pickedUpAt, seconds: 0.4f);
                return;
            }

            var own = held.VisualObejct.Name["fish-".Length..];
            var bit = stage[$"{own}-bit"].Center;
            var nearest = Bits.MinBy(place => Vector2.Distance(bit, stage[$"{place}-place"].Center))!;
            if (nearest == own)
            {
                held.Transform.Position2D += stage[$"{own}-place"].Center - bit;
                held.OnSelectUp();
                return;
            }

            SayFrom(held, $"not-{nearest}");
            held.SceneObject.GlideTo(pickedUpAt, seconds: 0.4f);
        }

        // The bubble points down at the piece that speaks, and stays inside the picture.
        void SayFrom(PuzzlePiece speaker, string bubble)
        {
            var top = speaker.VisualObejct.Area;
            var (left, right) = (stage.Point(BubbleReach, 0).X, stage.Point(1000 - BubbleReach, 0).X);
            stage[bubble].Transform.Position2D = new(Math.Clamp(top.Center.X, left, right), top.Max.Y);
            stage.Say(bubble);
        }
    }
}
