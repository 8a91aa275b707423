namespace Quillmere.Content;

internal sealed class SneakPastThePatrol() : LevelTemplate("Sneak past the patrol.", "Doughnut disturb.")
{
    private const float HaltSeconds = 1.4f;
    private const float DriveSeconds = 1.2f;

    protected override void Build(Stage stage)
    {
        // One patrol cruises, the other is parked with its searchlight on Quill's door, so that no timing gets him
        // along the street. But no patrol drives past an open bakery: turn its sign round, and both go in for
        // doughnuts.
        var (quill, box, cars) = (stage["quill"], stage["box"], stage.All("car-near", "car-far"));
        var walk = quill.Add(new PathTween { Path = stage["walk-path"].AsPath(), Duration = 6, AutoPlay = false });
        var sneak = quill.Add(new EscapeThePatrolHelper
        {
            characterTween = walk,
            characterAnimController = stage.Quill,
            carTweens = [cars[0].Cruise(stage["lane-near"], seconds: 8)],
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

        var (hasSeenBox, isOpen) = (false, false);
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

        stage["sign"].OnTap(Open, Sounds.Pop);
        stage["cat"].WobblesAndSays("hungry");
        stage["bakery"].SaysOnTap("closed");
        stage.All("lamp", "bush").ForEach(thing => thing.WobblesAndSays($"{thing.Name}-line"));
        // Drawn into the street, these answer a mere tap and still let a hold walk Quill.
        stage["moon-spot"].SaysOnMereTap("moon-line");
        stage["manhole"].SaysOnMereTap("manhole-line");
        stage["home-roof"].SaysOnMereTap("home-line");
        stage["home-door"].SaysOnMereTap("door-line");
        stage["lit-window"].SaysOnMereTap("window-line");
        stage["car-far"].OnMereTap(() => stage.Say(isOpen ? "doughnuts" : "parked"));
        stage["car-near"].OnMereTap(() => stage["car-near"].Wobble());

        suspect.SceneObject.Tag = "Quill";
        stage.WinsWith(stage["doorstep"].CountVisits(1, tag: "Quill"));
        // What the patrols say is read before the won screen.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            suspect.Enabled = false;
            sneak.PlayWinAnimations();
            stage.Change(show: ["door-open"], hide: ["lifted-box", "doughnuts"]);
        });

        stage.Tip("Hold the street to walk");
        stage.TextHint("That patrol won't leave your door. What would make them take a break?");
        stage.TextHint("Turn the bakery's sign to OPEN: no patrol passes a doughnut. Then walk home.");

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

        // Both patrols pull up outside the bakery with their searchlights off, and the street is Quill's.
        void Open()
        {
            if (isOpen)
            {
                return;
            }

            isOpen = true;
            stage.Change(show: ["sign-open", "bakery-lit"], hide: ["sign-closed"]);
            stage["sign"].Wobble();
            sneak.carTweens.ForEach(patrol => patrol.Pause());
            sneak.carTweens = [];
            foreach (var (car, x) in cars.Zip((float[])[720, 380]))
            {
                stage[$"{car.Name}-spot"].Require<Collider>().Enabled = false;
                stage[$"{car.Name}-beam"].SetActive(false);
                car.GlideTo(car.Position with { X = stage.Point(x, 0).X }, DriveSeconds);
            }

            stage.Joke(["doughnuts"], sound: Sounds.Whistle, seconds: 2.5f);
        }
    }
}
