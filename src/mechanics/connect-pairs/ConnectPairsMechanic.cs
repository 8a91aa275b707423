using TavoGames.Quillmere.Mechanics.Common.Handler;
using static TavoGames.Quillmere.Mechanics.Common.Handler.InputHandler;
using static TavoGames.Quillmere.Mechanics.ConnectPairs.ConnectingPairElement.ConnectionData;

namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>
/// Lines are dragged between the items of two sides, from <c>StartMechanic</c> on. It succeeds when every left item
/// is joined to its match. It never fails: when all are joined but not rightly, the wrong lines turn red.
/// </summary>
public sealed class ConnectPairsMechanic : MechanicBase<ConnectPairsMechanic>
{
    private const float PickRadius = 1;
    private const float DropRadius = 0.1f;

    /// <summary>Whether right lines turn green when the lines are judged.</summary>
    public bool colorizeSuccessMatches;

    public Color wrongColor = new(1, 0, 0);
    public Color rightColor = new(0, 1, 0);

    private readonly Dictionary<ConnectingPairElement, ConnectingPairResult> connectingPairElementResultData = [];
    private List<ConnectingPairElement.Factory> factories = [];
    private List<ConnectingPairElement> connectingPairElements = [];
    private InputHandler? inputHandler;

    /// <summary>Every item is joined, and some lines have just turned red.</summary>
    public DesignerEvent OnWrongPairs { get; } = new();

    /// <summary>A line has been let go on another item of its own side, and has gone back.</summary>
    public DesignerEvent OnSameSide { get; } = new();

    protected override void MechanicInitialized()
    {
        factories = Scenes.FindAll<ConnectingPairElement.Factory>();
        CreateConnectingPairElements();
        CreateConnectingPairResultData();
        inputHandler ??= new();
    }

    protected override void MechanicStarted() => StartSequence(HandleInput());

    protected override void MechanicSucceded() => AlertAll();

    protected override void MechanicDestroyed() => inputHandler?.Dispose();

    private void CreateConnectingPairElements() =>
        connectingPairElements = factories.ConvertAll(factory => factory.Create());

    // Made anew from the connections after every release, so that a line that was taken away no longer counts. An
    // item of the right side counts only while it is joined: it may be a decoy.
    private void CreateConnectingPairResultData()
    {
        connectingPairElementResultData.Clear();
        foreach (var element in connectingPairElements)
        {
            if (element.Side == ConnectingPairElementSide.Left || IsConnected(element))
            {
                UpdateConnectingPairResultData(element, element.Result);
            }
        }
    }

    private void UpdateConnectingPairResultData(ConnectingPairElement element, ConnectingPairResult result) =>
        connectingPairElementResultData[element] = result;

    private bool CheckConnectingPairResultData() =>
        !connectingPairElementResultData.ContainsValue(ConnectingPairResult.Failed);

    private bool CheckConnections() => connectingPairElements.TrueForAll(IsConnected);

    private static bool IsConnected(ConnectingPairElement element) =>
        element.Connection.Status == ConnectionStatus.Connected;

    private bool IsPressed() => inputHandler?.State == InputState.Received;

    private IEnumerable<Wait> HandleInput()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!IsPressed() || ElementAtPointer(PickRadius) is not { } picked)
            {
                continue;
            }

            while (IsPressed())
            {
                picked.Drag(new(LevelView.Pointer, 0));
                yield return Wait.Frame;
            }

            var target = ElementAtPointer(DropRadius);
            picked.Drop(target);
            if (target is not null && target != picked && target.Side == picked.Side)
            {
                OnSameSide.Invoke();
            }

            CreateConnectingPairResultData();
            if (CheckConnectingPairResultData())
            {
                SucceedMechanic();
                yield break;
            }

            if (CheckConnections())
            {
                AlertAll();
                OnWrongPairs.Invoke();
            }
        }
    }

    private ConnectingPairElement? ElementAtPointer(float radius) =>
        Physics.OverlapCircle(LevelView.Pointer, radius) is { } hit
            ? connectingPairElements.Find(element => element.DetectionComponent.CheckCollider(hit))
            : null;

    private void AlertAll()
    {
        foreach (var (element, result) in connectingPairElementResultData)
        {
            StartSequence(AlertUser(element, result));
        }
    }

    private IEnumerable<Wait> AlertUser(ConnectingPairElement element, ConnectingPairResult result)
    {
        if (result == ConnectingPairResult.Failed || colorizeSuccessMatches)
        {
            element.DrawLine.SetColor(result == ConnectingPairResult.Failed ? wrongColor : rightColor);
        }

        yield return Wait.Until(IsPressed);
        element.DrawLine.ResetColor();
    }
}
