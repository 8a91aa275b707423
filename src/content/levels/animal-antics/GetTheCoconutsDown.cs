namespace Quillmere.Content;

internal sealed class GetTheCoconutsDown()
    : LevelTemplate("Get the coconuts down.", "A firm handshake, and a soft landing.")
{
    // In picture units: how far the palm's hand gives as it is shaken, and no further, or it would leave its arm.
    private const float HandGives = 60;

    protected override void Build(Stage stage)
    {
        var (palm, hand) = (stage["palm"], stage["hand"]);
        var coconuts = stage.All("coconut-1", "coconut-2", "coconut-3");
        coconuts.ForEach(coconut => coconut.JokesOnTap(StandFirm));
        // Pulled at, rather than poked, a coconut speaks up for itself.
        foreach (var coconut in coconuts)
        {
            coconut.Touchable().OnSelectUp.Wire(finger =>
            {
                if (!finger.IsTap && !stage.IsOver)
                {
                    coconut.Wobble();
                    stage.Say("cling-joke", Sounds.Rustle);
                }
            });
        }

        // Only the tree itself stands firm: a box round its leaves would take the taps meant for the starfish and
        // the boat.
        palm.AddOutlineCollider();
        palm.Touchable().OnSelect.Wire(StandFirm);
        stage["sign"].SaysOnTap("sign-joke").Sway(1.5f, seconds: 0.25f);
        stage["quill"].SaysOnTap("quill-joke");
        stage["starfish"].OnTap(() =>
        {
            stage["starfish"].Wobble();
            stage.Say("starfish-joke", sound: null);
        });
        stage["shell"].SaysOnTap("shell-joke");
        stage["crack"].WobblesOnTap(Sounds.Crack);
        stage["sun"].WobblesOnTap(Sounds.Sparkle);
        stage["boat"].SaysOnTap("boat-joke").Sway(4);
        stage["volcano"].SaysOnTap("volcano-joke");

        // A palm is made to sway: shaking the whole world, as for the soda, only rocks it.
        stage.OnShaken(() =>
        {
            palm.Transform.PunchAngle(3, 0.8f, vibrato: 4);
            coconuts.ForEach(coconut => coconut.Wobble());
            stage.Joke(show: ["sway-joke"], sound: Sounds.Rustle);
        });

        // It holds out a hand, as a palm would. Shaken, the hand shakes the whole tree, and it lets go to greet.
        stage.WinsWith(hand.Shakable());
        var give = stage.Point(HandGives, HandGives) - stage.Point(0, 0);
        hand.Add(new ConstrainToBox { Center = hand.Position, Size = new(Math.Abs(give.X) * 2, Math.Abs(give.Y) * 2, 1) });
        hand.SpringsBack();
        var tellTheShake = stage.LateTip("Waggle a thing fast to shake it");
        hand.Touchable().OnSelectUp.Wire(finger =>
        {
            if (stage.IsOver)
            {
                return;
            }

            hand.Wobble();
            stage.Say("hand-joke");
            if (!finger.IsTap)
            {
                tellTheShake();
            }
        });

        stage.OnWin(() =>
        {
            stage.ShakeCamera(0.5f);
            stage.Play(Sounds.Rustle);
            stage.Change(show: ["palm-dizzy", "deal"], hide: ["palm-smug"]);
            stage.All("palm", "sign", "boat", "starfish").ForEach(thing => thing.Wobble());
            foreach (var (i, coconut) in coconuts.Index())
            {
                coconut.GlideTo(stage[$"landing-{i + 1}"].Position, 0.8f).SetEase(Ease.OutBounce).SetDelay(i * 0.12f);
                stage.After(0.3f + i * 0.12f, () => stage.Play(Sounds.Thud));
            }

            stage.After(0.85f, () => stage.Change(show: ["drink", "sparkles"], hide: ["coconut-1"]));
        });

        stage.TextHint("It's a palm, with a palm. And it has such good manners.");
        stage.RingHint("Shake the palm's hand: hold it and waggle it up and down.", "hand");

        void StandFirm()
        {
            palm.Transform.PunchAngle(0.8f, 0.3f, vibrato: 20);
            stage.Joke(show: ["palm-flexing", "joke"], hide: ["palm-smug"], Sounds.Thud);
        }
    }
}
