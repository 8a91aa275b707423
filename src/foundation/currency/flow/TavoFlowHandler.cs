namespace TavoGames.TavoFlow;

/// <summary>
/// Splits an amount into pieces and flies them, one after another, to a target. Positions given as vectors are canvas
/// units from the centre of the root canvas.
/// </summary>
public sealed class TavoFlowHandler : Component
{
    /// <summary>The tag of the camera that shows the interface.</summary>
    public const string CameraTag = "UICamera";

    private const float SpreadOfStarts = 0.5f;

    public Template<TavoFlowPiece>? tavoFlowPiece;

    /// <summary>Raised with its value for every piece that lands.</summary>
    public Action<double>? OnTavoReach { get; set; }

    private RectTransform RootRect => (RectTransform)Transform.Root;
    private Camera ReferenceCamera => field ??= Scenes.FindByTag(CameraTag)!.Require<Camera>();

    public void SetTavoPiece(Template<TavoFlowPiece>? tavoFlowPiece) => this.tavoFlowPiece = tavoFlowPiece;

    public void SpawnTavoFlow(
        double totalValue, double tavoPerPoint, uint maxTavo, Transform pos, Transform target, Action? onComplete) =>
        SpawnTavoFlow(totalValue, tavoPerPoint, maxTavo, TransformToScreenPosition(pos), target, onComplete);

    /// <summary>Sends a piece for every <paramref name="tavoPerPoint"/> of the amount, and at least one.</summary>
    public void SpawnTavoFlow(
        double totalValue, double tavoPerPoint, uint maxTavo, Vector2 pos, Transform target, Action? onComplete) =>
        SpawnTavoFlow(totalValue, VariableTavoAmount(totalValue, tavoPerPoint, maxTavo), pos, target, onComplete);

    public void SpawnTavoFlow(
        double totalValue, uint tavoAmount, Transform pos, Transform target, Action? onComplete) =>
        SpawnTavoFlow(totalValue, tavoAmount, TransformToScreenPosition(pos), target, onComplete);

    /// <summary>Sends exactly that many pieces, whose whole values add up to the amount.</summary>
    public void SpawnTavoFlow(double totalValue, uint tavoAmount, Vector2 pos, Transform target, Action? onComplete)
    {
        var to = TransformToScreenPosition(target);
        var (share, remainder) = ((long)(totalValue / tavoAmount), (long)(totalValue % tavoAmount));
        var landed = 0;
        for (var i = 0; i < tavoAmount && tavoFlowPiece is not null; i++)
        {
            var piece = Pool.Spawn(tavoFlowPiece, RootRect);
            (piece.Transform.LocalPosition, piece.Transform.LocalAngle) = (pos.AsVector3(), 0);
            piece.Init(to, share + (i < Math.Abs(remainder) ? Math.Sign(remainder) : 0), new DistortedMovementSettings
            {
                Delay = SpreadOfStarts * i / tavoAmount,
                DistortionDirection = Rng.InsideUnitCircle,
                DistortionMagnitude = 0.5f,
                DistortionFadeTime = 0.5f,
            });
            piece.OnTavoReach = Land;
            piece.DistortedMovement();
        }

        void Land(double value)
        {
            if (++landed == tavoAmount)
            {
                onComplete?.Invoke();
            }

            OnTavoReach?.Invoke(value);
        }
    }

    private static uint VariableTavoAmount(double totalValue, double tavoPerPoint, uint maxTavo) =>
        (uint)Math.Min(Math.Max(totalValue / tavoPerPoint, 1), maxTavo);

    private Vector2 TransformToScreenPosition(Transform tr) =>
        RateToPosition(ReferenceCamera.WorldToScreen(tr.Position2D) / App.Screen.Size - new Vector2(0.5f));

    private Vector2 RateToPosition(Vector2 rate) => RootRect.Size * rate;
}
