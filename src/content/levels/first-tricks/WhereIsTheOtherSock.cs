namespace Quillmere.Content;

internal sealed class WhereIsTheOtherSock() : LevelTemplate("Where is the other sock?", "Sole mates, together again.")
{
    protected override void Build(Stage stage)
    {
        stage["lone-sock"].OnTap().Sway(3);
        stage["question-mark"].WobblesOnTap().Bob();
        stage["shelf"].WobblesOnTap(Sounds.Thud);
        // Quill answers by his body alone, so that nothing of his lies over the foot that the shorts hide.
        stage["quill-body"].AddCollider();
        stage["quill-body"].SaysOnTap("barefoot");
        stage["washer"].SaysOnTap("innocent");
        stage["hanging-towel"].JokesOnTap(() =>
        {
            stage["hanging-towel"].Wobble();
            stage.Say("hanging-around", Sounds.Rustle);
        });
        stage["suds"].Sway(18, seconds: 0.7f);
        foreach (var (laundry, find) in stage.All("shirt", "towel").Zip(stage.All("duck", "dust-bunny")))
        {
            var notASock = $"not-a-sock-{find.Name}";
            find.SaysOnTap(notASock);
            Rustles(laundry);
            laundry.Draggable().OnSelectUp.Wire(() =>
            {
                if (!laundry.Area.Contains(find.Center))
                {
                    find.Wobble();
                    stage.Say(notASock);
                }
            });
        }

        // The basket, where anyone looks first, is a kitten's bed. Quill, who swears he goes barefoot, has the sock
        // on the foot that the shorts hide.
        var (basket, kitten) = (stage["basket"], stage["kitten"]);
        basket.AddOutlineCollider();
        basket.Draggable().OnSelectUp.Wire(() =>
        {
            if (!basket.Area.Contains(kitten.Center) && !stage.IsOver)
            {
                stage.Change(show: ["kitten-awake"], hide: ["kitten-asleep"]);
                kitten.Wobble();
                stage.Say("my-basket", Sounds.Whistle);
            }
        });
        basket.Sway(1.5f, seconds: 2.2f);
        basket.OnMereTap(() => stage.Say("muffled"));
        kitten.JokesOnTap(() =>
        {
            kitten.Wobble();
            stage.Say("my-basket", Sounds.Whistle);
        });

        var (sock, shorts) = (stage["sock"], stage["shorts"]);
        Rustles(shorts);
        shorts.Draggable();
        var reveal = sock.Secret(under: [shorts], middleRadius: 0.15f);
        reveal.clickForFinish = true;
        reveal.secretObjectTapMechanic = stage.WinsWith(sock.Answer(isCorrect: true));
        reveal.secretObjectTapMechanic.IsBusy = true;

        // Whatever is carried is drawn over the rest while it is held; the basket, drawn after the floor, stays over
        // the clothes wherever it is put down.
        stage.All("basket", "shirt", "towel", "shorts").ForEach(thing => thing.LiftWhileHeld());

        stage.OnShaken(() =>
        {
            stage.All("basket", "shirt", "towel", "shorts").ForEach(thing => thing.Wobble());
            stage.Say("muffled");
        });

        stage.PayoffTakes(3f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["cold-feet"]);
            stage.All("quill", "sock").ForEach(hero => hero.Transform.SetAsLastSibling());
            sock.GlideTo(stage["paired-sock"].Center).OnComplete(() =>
            {
                stage.Change(
                    show: ["paired-sock", "lone-sock-glad", "hearts"],
                    hide: ["sock", "lone-sock-sad", "question-mark"]);
                stage["lone-sock"].Wobble();
                stage["hearts"].Bob(0.3f, seconds: 0.7f);
            });
        });

        stage.TextHint("Someone here swears he goes barefoot. Both feet?");
        stage.TextHint("Move the shorts off Quill's foot, then tap the sock.");

        void Rustles(SceneObject laundry) => laundry.OnMereTap(() =>
        {
            laundry.Wobble();
            stage.Play(Sounds.Rustle);
        });
    }
}
