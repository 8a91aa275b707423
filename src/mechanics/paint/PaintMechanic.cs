namespace TavoGames.Quillmere.Mechanics.PaintMechanic;

/// <summary>A picture is rubbed away, or painted back, with brushes. Doing enough of it succeeds.</summary>
public sealed class PaintMechanic : MechanicBase<PaintMechanic>
{
    // Far enough for no camera to see the card before it has been prepared.
    private static readonly Vector3 OutOfSight = new(0, 0, -500);

    /// <summary>The share of the picture that must be done, from 0 to 1.</summary>
    public float completePercentage = 0.9f;

    public ScratchMode scratchMode;

    /// <summary>Whether brushes leave unbroken lines rather than one dab a frame.</summary>
    public bool useLinePaint;

    public bool hidePaintersOnCompleted;
    public required Paintable paintable;
    public List<Painter> painters = [];

    private Vector3 initialPosition;

    public void ForceSuccess() => paintable.ForceComplete();

    protected override void MechanicInitialized()
    {
        initialPosition = paintable.Transform.LocalPosition;
        paintable.Transform.LocalPosition += OutOfSight;
        StartSequence(CR_Init());
    }

    protected override void MechanicDestroyed() => paintable.OnCompleted -= OnCompleted;

    private IEnumerable<Wait> CR_Init()
    {
        yield return Wait.Frame;
        paintable.Transform.LocalPosition = initialPosition;
        paintable.Init(scratchMode, completePercentage);
        paintable.OnCompleted += OnCompleted;

        var camera = LevelView.Camera;
        foreach (var painter in painters)
        {
            painter.SetCamera(camera);
            painter.SetScratchCard(paintable.scratchCard);
            painter.SetLinePaintActivation(useLinePaint);
            painter.isActive = true;
        }
    }

    private void OnCompleted()
    {
        SucceedMechanic();
        if (hidePaintersOnCompleted)
        {
            painters.ForEach(painter => painter.SceneObject.SetActive(false));
        }
    }
}
