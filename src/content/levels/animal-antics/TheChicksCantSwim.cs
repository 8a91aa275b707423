namespace Quillmere.Content;

internal sealed class TheChicksCantSwim()
    : LevelTemplate("The chicks can't swim.\nHelp them across.", "Why did the chicks cross? You drew a bridge.")
{
    protected override void Build(Stage stage)
    {
        var chicks = stage.All("chick-1", "chick-2", "chick-3");
        chicks.ForEach(chick => chick.Sway(4, seconds: Rng.Range(0.5f, 0.8f)));
        stage["hen"].Breathe();
        stage["duck"].Bob(0.08f);

        var bridge = stage.DrawShape(StrokeShape.Line, Palette.Bark, ["left-bank", "right-bank"], result: "bridge");
        stage.WinsWith(bridge).OnMechanicFailed.Wire(Protest);

        // Taking hold of a bird is not drawing. They have no colliders, which would hide the banks from a stroke's end.
        stage.Picture.Add<FingerDown>().OnFinger.Wire(finger =>
        {
            var bird = chicks.Append(stage["hen"]).FirstOrDefault(
                bird => Vector2.Distance(bird.Center, finger.WorldPosition) < bird.Area.Height * 0.42f);
            bridge.SceneObject.SetActive(bird is null && !stage.IsOver);
            bird?.Squash();
            if (bird is null)
            {
                bridge.EnableMechanic();
            }
            else
            {
                stage.Say(chicks.Contains(bird) ? "no-carrying" : "staying-dry");
            }
        });
        bridge.SceneObject.Add<FingerTap>().OnFinger.Wire(Protest);

        stage.OnWin(() =>
        {
            stage.Change(show: ["hen-happy", "hearts"], hide: ["hen-worried"]);
            stage["bridge"].Squash();
            var crossing = stage["crossing"].Waypoints;
            foreach (var (turn, chick) in chicks.Index())
            {
                var way = new Polyline([chick.Position, .. crossing, stage[$"{chick.Name}-home"].Position]);
                chick.Transform.TweenPath(way, 1.1f).SetEase(Ease.InOutSine).SetDelay(turn * 0.2f);
            }
        });

        stage.TextHint("If only someone would draw a way over.");
        stage.PathHint("Draw a line from one post to the other.", "crossing");

        void Protest()
        {
            stage.Say("joke");
            chicks.ForEach(chick => chick.Squash());
        }
    }
}
