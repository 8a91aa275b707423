namespace Quillmere.Content;

internal sealed class HelpTheAntCross() : LevelTemplate("Help the ant cross the stream.", "A giant leaf for antkind.")
{
    protected override void Build(Stage stage)
    {
        var (ant, leaf) = (stage["ant"], stage["leaf"]);
        ant.JokesOnTap(RefuseToSwim).Breathe();
        stage["stream"].AddCollider();
        stage["stream"].Touchable().OnSelectUp.Wire(RefuseToSwim);
        stage["strawberry"].OnTap().Sway(3);
        stage.All("toadstool", "daisy").ForEach(plant => plant.OnTap());
        stage["ripples"].Bob();

        leaf.AddCollider(margin: 0.5f);
        var pinch = stage.WinsWith(leaf.PinchesTo(2.94f)).pinchScale;
        leaf.Touchable().OnSelect.Wire(() => pinch.AllowsOneFinger = true);
        leaf.Touchable().OnSelectUp.Wire(() => pinch.AllowsOneFinger = false);
        stage.OnWin(() =>
        {
            stage.Change(show: ["ant-glad"], hide: ["ant-worried"]);
            stage.After(0.5f, () => stage.Change(show: ["bridge"], hide: ["leaf"]));
            ant.Transform.TweenPath(stage["crossing"].Route, 1.1f).SetEase(Ease.InOutSine).SetDelay(0.1f)
                .OnComplete(() => stage.Change(show: ["hearts"]));
        });

        stage.SlideTutorial(from: stage.Point(450, 820), to: stage.Point(290, 820));
        stage.SlideTutorial(from: stage.Point(580, 820), to: stage.Point(740, 820));
        stage.Tip("Pinch or scroll to stretch things");
        stage.TextHint("That leaf would do, if it were bigger.");
        stage.RingHint("Stretch the leaf: two fingers, or the mouse wheel.", "leaf");

        void RefuseToSwim() => stage.Joke(show: ["cannot-swim", "fish"], sound: Sounds.Splash);
    }
}
