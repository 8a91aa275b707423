namespace Quillmere.Content;

internal sealed class SneakPastThePatrol() : LevelTemplate("Sneak past the patrol.", "Thinking inside the box.")
{
    private const float HaltSeconds = 1.4f;

    protected override void Build(Stage stage)
    {
        var (quill, box, cars) = (stage["quill"], stage["box"], stage.All("car-near", "car-far"));
        var walk = quill.Add(new PathTween { Path = stage["walk-path"].AsPath(), Duration = 6, AutoPlay = false });
        var sneak = quill.Add(new EscapeThePatrolHelper
        {
            characterTween = walk,
            characterAnimController = stage.Quill,
            carTweens = [cars[0].Cruise(stage["lane-near"], seconds: 8), cars[1].Cruise(stage["lane-far"], seconds: 6)],
            speechBubbles = stage.All("speech-near", "speech-far"),
        });

        // The searchlights can find Quill only while he is out of the box, and the box only while he is in it.
        quill.Add(new Body { IsKinematic = true });
        box.Transform.SetParent(quill.Transform);
        var (suspect, cardboard) = (stage["quill-body"].Trigger(), box.Trigger());
        Hide(true);

        var street = stage["backdrop"].Touchable();
        street.OnSelect.Wire(sneak.OnSelect);
        street.OnSelect.Wire(() => Hide(false));
        street.OnSelect.Wire(() => stage.Play(Sounds.Pickup));
        street.OnSelectUp.Wire(sneak.OnSelectUp);
        street.OnSelectUp.Wire(() => Hide(true));
        street.OnSelectUp.Wire(() => stage.Play(Sounds.Drop));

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

        suspect.SceneObject.Tag = "Quill";
        stage.WinsWith(stage["doorstep"].CountVisits(1, tag: "Quill"));
        // What the patrols say is read before the won screen.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            suspect.Enabled = false;
            sneak.PlayWinAnimations();
            sneak.carTweens.ForEach(patrol => patrol.Pause());
            foreach (var (car, speech) in cars.Zip(sneak.speechBubbles))
            {
                car.GlideTo(car.Position with { X = speech.Position.X });
            }

            stage.Change(show: ["door-open"], hide: ["lifted-box", "car-near-beam", "car-far-beam"]);
        });

        stage.Tip("Hold anywhere to walk");
        stage.TextHint("Nobody suspects a box.");
        stage.TextHint("Let go whenever a searchlight comes close.");

        void Hide(bool isHidden)
        {
            box.SetActive(isHidden);
            stage["lifted-box"].SetActive(!isHidden && !stage.IsOver);
            suspect.Enabled = !isHidden;
        }

        void CallOut(string bubble, SceneObject car, string sound)
        {
            stage[bubble].MovedTo(stage.Point(500, 810) with { X = Math.Clamp(car.Position.X, -2, 2) });
            stage.Joke([bubble], sound: sound, seconds: HaltSeconds);
        }

        void Catch(SceneObject car)
        {
            (street.Enabled, suspect.Enabled) = (false, false);
            sneak.PauseCharacter();
            sneak.SetCarSpeeds(0);
            quill.Wobble();
            CallOut("halt", car, Sounds.Whistle);
            stage.After(HaltSeconds, () =>
            {
                sneak.ResetCharacter();
                sneak.SetCarSpeeds(1);
                Hide(true);
                street.Enabled = !stage.IsOver;
            });
        }
    }
}
