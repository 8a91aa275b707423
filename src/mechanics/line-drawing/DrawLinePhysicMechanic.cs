namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>
/// Switches drawing on and off, keeps the finished strokes and caps their number. Drawing is off until the level
/// activates it, and the verdict is the level's to give.
/// </summary>
public sealed class DrawLinePhysicMechanic : MechanicBase<DrawLinePhysicMechanic>
{
    public DrawingManager drawingManager = null!;

    /// <summary>The cap; below 1 it is never reached.</summary>
    public int maxDrawLineCount;

    /// <summary>At the cap, a new stroke takes the place of the oldest. Otherwise drawing stops there.</summary>
    public bool deletePreviousLine;

    private readonly Queue<SceneObject> drawedObjectList = [];
    private bool drawIsActive;

    public DesignerEvent OnReachedToMaxDrawLineCount { get; } = new();

    public void ActivateDrawing(bool isActive) => drawingManager.Enabled = drawIsActive = isActive;

    /// <summary>
    /// Takes away every finished stroke, for a fresh try, and counts towards the cap from nothing again. A stroke
    /// still being drawn is kept, and whether drawing is on is left as it is.
    /// </summary>
    public void ClearLines()
    {
        while (drawedObjectList.TryDequeue(out var stroke))
        {
            stroke.Destroy();
        }
    }

    protected override void OnWake()
    {
        drawingManager.OnDrawStarted += OnDrawStarted;
        drawingManager.OnDrawEnded += OnDrawEnded;
        ActivateDrawing(drawIsActive);
    }

    protected override void MechanicDestroyed()
    {
        drawingManager.OnDrawStarted -= OnDrawStarted;
        drawingManager.OnDrawEnded -= OnDrawEnded;
    }

    private void OnDrawStarted(SceneObject stroke)
    {
        stroke.Transform.SetParent(Transform);
        if (deletePreviousLine && drawedObjectList.Count >= Math.Max(1, maxDrawLineCount))
        {
            drawedObjectList.Dequeue().Destroy();
        }
    }

    private void OnDrawEnded(SceneObject stroke)
    {
        drawedObjectList.Enqueue(stroke);
        if (maxDrawLineCount < 1 || drawedObjectList.Count < maxDrawLineCount)
        {
            return;
        }

        if (!deletePreviousLine)
        {
            ActivateDrawing(false);
        }

        OnReachedToMaxDrawLineCount.Invoke();
    }
}
