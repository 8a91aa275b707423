using TavoGames.Quillmere.Mechanics.DrawMechanic;

namespace Quillmere.Content;

/// <summary>Lets the player draw a shape that turns into a finished picture.</summary>
public static class ShapeKit
{
    /// <summary>
    /// A stroke of the shape between the two areas, in either direction, succeeds and shows the result. Any other
    /// fails, and the next may be tried. A collider in front of an area would hide it.
    /// </summary>
    public static DrawMechanic DrawShape(
        this Stage stage, StrokeShape shape, Color color, string[] between, string result)
    {
        foreach (var area in stage.All(between))
        {
            area.Tag = DrawMechanic.AreaTag;
            area.AddCollider();
        }

        var pen = stage.Picture.AddChild("Pen");
        var mechanic = pen.Add(new DrawMechanic
        {
            drawedObject = stage[result],
            lineRenderer = pen.Add(
                new LineRenderer { Width = 0.24f, Color = color, OutlineWidth = 0.07f, OutlineColor = Palette.Ink }),
        });

        var detector = pen.Add(new ShapeDetector { Shape = shape });
        detector.OnRejected.Wire(mechanic.FailMechanic);
        detector.OnDetected.Wire(() =>
        {
            mechanic.OnDetected();
            if (mechanic.Statu != MechanicStatu.Succeed)
            {
                mechanic.FailMechanic();
            }
        });

        pen.Add<FingerDown>().OnFinger.Wire(() => stage.Play(Sounds.Rustle));
        stage.OnStart(mechanic.EnableMechanic);
        stage.OnWin(() => pen.SetActive(false));
        return mechanic;
    }
}
