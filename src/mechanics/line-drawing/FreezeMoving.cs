namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>Holds a finished stroke still during every later touch, if the manager says so.</summary>
public sealed class FreezeMoving : Component
{
    private Body rigiThis = null!;
    private DrawingManager? drawingManager;

    /// <summary>True from when a finger goes down to draw until that touch has ended.</summary>
    public static bool freeze
    {
        get => Run.State<Flag>().IsSet;
        internal set => Run.State<Flag>().IsSet = value;
    }

    protected override void OnFirstFrame()
    {
        rigiThis = SceneObject.Require<Body>();
        drawingManager = DrawingManager.FindInScene();
    }

    protected override void OnUpdate()
    {
        if (drawingManager is { freezeWhileDrawing: true })
        {
            rigiThis.Type = freeze ? BodyType.Static : BodyType.Dynamic;
        }
    }

    private sealed class Flag
    {
        public bool IsSet { get; set; }
    }
}
