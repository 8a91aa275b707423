namespace Quillmere.Content;

internal sealed class SneakPastThePatrol() : LevelTemplate("Sneak past the patrol.", "Home the Santa way.")
{
    private const float HaltSeconds = 1.4f;
    private const float ClimbSeconds = 1.2f;

    protected override void Build(Stage stage)
    {
        // One patrol cruises, the other is parked with its searchlight on Quill's door, so that no timing gets him
        // along the street. The searchlights never look up: the lamp post leads to the roofs, and the roofs to his
        // chimney.
        var (quill, box, cars) = (stage["quill"], stage["box"], stage.All("car-near", "car-far"));
        var street = quill.Add(new PathTween { Path = stage["walk-path"].AsPath(), Duration = 6, AutoPlay = false });
        var roofs = quill.Add(new PathTween { Path = stage["roof-path"].AsPath(), Duration = 5, AutoPlay = false });
        var sneak = quill.Add(new EscapeThePatrolHelper
        {
            characterTween = street,
            characterAnimController = stage.Quill,
            carTweens = [cars[0].Cruise(stage["lane-near"], seconds: 8)],
            speechBubbles = stage.All("speech-near", "speech-far"),
        });

        // The searchlights can find Quill only while he is out of the box, and the box only while he is in it.
        quill.Add(new Body { IsKinematic = true });
        box.Transform.SetParent(quill.Transform);
        var (suspect, cardboard) = (stage["quill-body"].Trigger(), box.Trigger());
        var (isUp, isClimbing) = (false, false);
        Hide(true);

        var ground = stage["backdrop"].Touchable();
        ground.OnSelect.Wire(finger =>
        {
            if (!isClimbing)
            {
                sneak.OnSelect(finger);
                Hide(false);
                stage.Play(Sounds.Pickup);
            }
        });
        ground.OnSelectUp.Wire(finger =>
        {
            if (!isClimbing)
            {
                sneak.OnSelectUp(finger);
                Hide(true);
                stage.Play(Sounds.Drop);
            }
        });

        var hasSeenBox = false;
        foreach (var car in cars)
        {
            stage[$"{car.Name}-spot"].OnEnter(suspect, () => Catch(car));
            stage[$"{car.Name}-spot"].OnEnter(cardboard, () =>
            {
                if (!hasSeenBox && quill.Position.X > stage.Point(220, 0).X)
                {
                    hasSeenBox = true;
                    CallOut("just-a-box", car, Sounds.Pop);
                }
            });
        }

        stage["lamp"].OnTap(Climb, Sounds.Pickup);
        stage["cat"].WobblesAndSays("roofs");
        stage["bakery"].SaysOnTap("closed");
        stage["bush"].WobblesOnTap(Sounds.Rustle);
        stage["chimney"].WobblesOnTap(Sounds.Thud);
        stage["car-far"].OnMereTap(() => stage.Say("parked"));
        stage["car-near"].OnMereTap(() => stage["car-near"].Wobble());

        suspect.SceneObject.Tag = "Quill";
        stage.WinsWith(stage["chimney-top"].CountVisits(1, tag: "Quill"));
        // What the patrols say is read before the won screen.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            suspect.Enabled = false;
            street.Pause();
            roofs.Pause();
            sneak.PlayWinAnimations();
            sneak.carTweens.ForEach(patrol => patrol.Pause());
            foreach (var (car, speech) in cars.Zip(sneak.speechBubbles))
            {
                car.GlideTo(car.Position with { X = speech.Position.X });
            }

            stage.Change(show: ["door-open"], hide: ["lifted-box", "car-near-beam", "car-far-beam"]);
            quill.GlideBy(new(0, -0.5f), 0.25f).OnComplete(() => quill.MovedTo(stage.Point(870, 582)).Hop());
        });

        stage.Tip("Hold the street to walk");
        stage.TextHint("The searchlights only ever sweep the street. Who walks where nobody looks?");
        stage.TextHint("Press the lamp post to climb it, then hold to walk the roofs to your chimney.");

        void Hide(bool isHidden)
        {
            box.SetActive(isHidden && !isUp);
            stage["lifted-box"].SetActive(!isHidden && !isUp && !stage.IsOver);
            suspect.Enabled = !isHidden || isUp;
        }

        void CallOut(string bubble, SceneObject car, string sound)
        {
            stage[bubble].MovedTo(stage.Point(500, 810) with { X = Math.Clamp(car.Position.X, -2, 2) });
            stage.Joke([bubble], sound: sound, seconds: HaltSeconds);
        }

        void Catch(SceneObject car)
        {
            if (isUp || isClimbing)
            {
                return;
            }

            (ground.Enabled, suspect.Enabled) = (false, false);
            sneak.PauseCharacter();
            sneak.SetCarSpeeds(0);
            quill.Wobble();
            CallOut("halt", car, Sounds.Whistle);
            stage.After(HaltSeconds, () =>
            {
                sneak.ResetCharacter();
                sneak.SetCarSpeeds(1);
                Hide(true);
                ground.Enabled = !stage.IsOver;
            });
        }

        // Up the post like the cat, out of the box and out of every searchlight's reach.
        void Climb()
        {
            if (isUp || isClimbing || !ground.Enabled)
            {
                return;
            }

            isClimbing = true;
            sneak.PauseCharacter();
            quill.Wobble();
            box.SetActive(false);
            stage["lifted-box"].SetActive(false);
            suspect.Enabled = false;
            var (foot, top) = (stage.Point(300, 640), stage.Point(300, 276));
            quill.GlideTo(foot with { Y = quill.Position.Y }, ClimbSeconds / 2).OnComplete(() =>
                quill.GlideTo(top, ClimbSeconds / 2).OnComplete(() =>
                {
                    (isUp, isClimbing) = (true, false);
                    sneak.characterTween = roofs;
                    suspect.Enabled = true;
                    stage.Quill.PlayAnimationByName("idle");
                }));
        }
    }
}
