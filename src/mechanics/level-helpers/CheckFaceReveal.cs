using TavoGames.Quillmere.Mechanics;

/// <summary>
/// A face hidden under the many small colliders on and below its object. The pointer switches off those that it rubs,
/// and the face is revealed when enough have gone.
/// </summary>
public sealed class CheckFaceReveal : Component
{
    private const float RubRadius = 0.2f;
    private const int MostHitsAStep = 20;

    public readonly DesignerEvent onFaceRevealed = new();

    /// <summary>How many of the colliders must go, from 0 to 100.</summary>
    public int percentage = 75;

    private readonly List<Collider> hits = new(MostHitsAStep);
    private Dictionary<Collider, bool> colliderMap = [];
    private Vector2 pointerAtWake;
    private bool hasPointerMoved;
    private bool isCompleted;

    public int totalColliderCount => colliderMap.Count;
    public int atLeastCountOfCollider => percentage * totalColliderCount / 100;
    public int activatedColliderCount { get; private set; }

    protected override void OnWake()
    {
        colliderMap = SceneObject.GetAllInChildren<Collider>().ToDictionary(collider => collider, _ => false);
        pointerAtWake = Touches.Pointer;
    }

    protected override void OnFixedStep()
    {
        if (isCompleted)
        {
            return;
        }

        // Until the player touches the level, the pointer rests where the button that opened it was. Once it has
        // moved, it rubs wherever it is, that spot too.
        hasPointerMoved |= Touches.Pointer != pointerAtWake;
        if (hasPointerMoved)
        {
            Rub(LevelView.Pointer);
        }

        if (activatedColliderCount >= atLeastCountOfCollider)
        {
            isCompleted = true;
            onFaceRevealed.Invoke();
        }
    }

    private void Rub(Vector2 point)
    {
        Physics.OverlapCircleAll(point, RubRadius, hits);
        for (var i = 0; i < Math.Min(hits.Count, MostHitsAStep); i++)
        {
            if (colliderMap.TryGetValue(hits[i], out var wasRubbed) && !wasRubbed)
            {
                colliderMap[hits[i]] = true;
                hits[i].Enabled = false;
                activatedColliderCount++;
            }
        }
    }
}
