namespace Quillmere.Content;

internal sealed class WhereIsTheOtherSock() : LevelTemplate("Where is the other sock?", "Sole mates, together again.")
{
    protected override void Build(Stage stage)
    {
        stage["lone-sock"].OnTap().Sway(3);
        stage["question-mark"].Bob();
        stage["quill"].SaysOnTap("barefoot");
        stage["washer"].SaysOnTap("innocent");
        stage["suds"].Sway(18, seconds: 0.7f);
        var finds = stage.All("duck", "dust-bunny", "button");
        foreach (var (laundry, find) in stage.All("shirt", "towel", "shorts").Zip(finds))
        {
            find.SaysOnTap("not-a-sock");
            laundry.OnMereTap(() =>
            {
                laundry.Wobble();
                stage.Play(Sounds.Rustle);
            });
            laundry.Draggable().OnSelectUp.Wire(() =>
            {
                if (!laundry.Area.Contains(find.Center))
                {
                    find.Wobble();
                    stage.Say("not-a-sock");
                }
            });
        }

        var sock = stage["sock"];
        stage["basket"].AddOutlineCollider();
        stage["basket"].Draggable();

        // Nothing of the sock shows; the basket only rocks now and then, as if something under it were alive.
        stage["basket"].Sway(1.5f, seconds: 2.2f);
        var reveal = sock.Secret(under: stage.All("basket"), middleRadius: 0.15f);
        reveal.clickForFinish = true;
        reveal.secretObjectTapMechanic = stage.WinsWith(sock.Answer(isCorrect: true));
        reveal.secretObjectTapMechanic.IsBusy = true;
        sock.Touchable().OnSelect.Wire(() => stage.Say("muffled"));
        stage["basket"].OnMereTap(() => stage.Say("muffled"));

        stage.OnShaken(() =>
        {
            stage.All("basket", "shirt", "towel", "shorts").ForEach(thing => thing.Wobble());
            stage.Say("muffled");
        });

        stage.OnWin(() =>
        {
            stage.All("quill", "sock").ForEach(hero => hero.Transform.SetAsLastSibling());
            sock.Transform.TweenAngle(70, 0.5f);
            sock.GlideTo(stage["paired-sock"].Center).OnComplete(() =>
            {
                stage.Change(
                    show: ["paired-sock", "lone-sock-glad", "hearts"],
                    hide: ["sock", "lone-sock-sad", "question-mark"]);
                stage["lone-sock"].Wobble();
                stage["hearts"].Bob(0.3f, seconds: 0.7f);
            });
        });

        stage.TextHint("Laundry is not the only thing that moves.");
        stage.TextHint("Move the basket, then tap the sock.");
    }
}
