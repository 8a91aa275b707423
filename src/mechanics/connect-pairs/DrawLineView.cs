namespace TavoGames.Quillmere.Mechanics.ConnectPairs.View;

/// <summary>Shows a line with the line renderer on its own object.</summary>
public sealed class DrawLineView : DrawLine.View
{
    private LineRenderer? lineRenderer;

    public override LineRenderer Renderer => lineRenderer ??= SceneObject.Require<LineRenderer>();
}
