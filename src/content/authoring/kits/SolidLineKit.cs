using TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

namespace Quillmere.Content;

/// <summary>Lets the player draw lines that are solid things.</summary>
public static class SolidLineKit
{
    /// <summary>Drawing is on from the level's start to its end.</summary>
    /// <param name="solids">The guides that lines and loose things rest on.</param>
    public static DrawLinePhysicMechanic DrawSolidLines(this Stage stage, Color color, int maxLines, string[] solids)
    {
        stage.All(solids).ForEach(solid => solid.AddCollider());
        var drawing = DrawingKit.AddTo(stage.Picture, color, stroke =>
        {
            var line = stroke.Require<LineRenderer>();
            (line.OutlineWidth, line.OutlineColor) = (0.06f, Palette.Ink);
        });
        drawing.maxDrawLineCount = maxLines;

        var pen = drawing.drawingManager;
        (pen.overlapHandling, pen.isPermanent) = (overlapHandlingChoices.None, true);
        pen.material = new(Friction: 0.9f);
        pen.OnDrawStarted += _ => stage.Play(Sounds.Pickup);
        pen.OnDrawEnded += _ => stage.Play(Sounds.Drop);

        stage.OnStart(() => drawing.ActivateDrawing(true));
        stage.OnWin(() => drawing.ActivateDrawing(false));
        stage.Handler.OnLevelFailed.Wire(() => drawing.ActivateDrawing(false));
        return drawing;
    }
}
