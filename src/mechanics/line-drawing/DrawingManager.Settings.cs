namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

public enum ColliderTypeChoices
{
    Polygon_Collider,
    Edge_Collider,
}

/// <summary>What a stroke does when the finger runs into something.</summary>
public enum overlapHandlingChoices
{
    /// <summary>It slides along the obstacle.</summary>
    Follow_The_Edge,

    /// <summary>It ends there, though the line follows the finger until that lifts.</summary>
    Cut_After_Collision,

    None,
}

// What a level sets.
public sealed partial class DrawingManager
{
    /// <summary>A stroke: a line renderer, a body, a polygon collider and an edge collider.</summary>
    public Template path = null!;

    /// <summary>The marker that <see cref="showMassCenter"/> puts on each stroke.</summary>
    public Template? massCenter;

    /// <summary>The layers that can block a touch or cut a stroke.</summary>
    public int layerMask;

    public Color colorStart;
    public Color colorEnd;
    public PhysicsMaterial? material;
    public float widthStart;
    public float widthEnd;

    /// <summary>From the finger to the point that draws.</summary>
    public float offsetX, offsetY;

    /// <summary>How far the pointer must have moved for another point to be recorded.</summary>
    public float verticesDistance;

    /// <summary>Finished strokes stay where they were drawn.</summary>
    public bool fixedPosition;

    /// <summary>Switches off the <see cref="lifeTime"/> of strokes that carry a <see cref="DestroyPath"/>.</summary>
    public bool isPermanent;

    public float lifeTime;
    public ColliderTypeChoices colliderType;
    public bool showMassCenter;

    /// <summary>How much a segment's length counts for in the centre of mass; at 0 all segments count alike.</summary>
    public int massCenterPrecision;

    /// <summary>Each recorded point adds to the mass, and <see cref="massScale"/> multiplies the sum.</summary>
    public bool dynamicMass;

    public float massScale;
    public float gravityScale;
    public overlapHandlingChoices overlapHandling;
    public bool freezeWhileDrawing;

    /// <summary>The tags of things on which no stroke may begin, with commas between them.</summary>
    public string tagCantDraw = "";

    /// <summary>How much may be drawn in all strokes together; 0 is no limit.</summary>
    public float lenghLimit;

    /// <summary>How much has been drawn so far.</summary>
    public float lineLength;

    /// <summary>Points are recorded only while <see cref="combinedKey"/> is held.</summary>
    public bool useCombinedClick;

    public Key combinedKey;
}
