namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

public enum ConnectingPairElementSide
{
    Left,
    Right,
}

public enum ConnectingPairResult
{
    Succeed,
    Failed,
}

/// <summary>An item that can be joined to one of the other side. Two with equal ids belong together.</summary>
public sealed partial class ConnectingPairElement
{
    public ConnectingPairElement(Transform transform, ConnectingPairElementSide side, string id, IDrawLine drawLine)
    {
        (ElementTransform, Position, Side, Id, DrawLine) = (transform, transform.Position, side, id, drawLine);
        Connection = new(ShowConnection, () => DrawLine.Reset());
        DetectionComponent = transform.SceneObject.Add<ConnectingPairDetectionComponent>();
    }

    public Transform ElementTransform { get; }

    /// <summary>Where lines to this item end: where it stood at first.</summary>
    public Vector3 Position { get; }

    public ConnectingPairElementSide Side { get; }
    public string Id { get; }
    public ConnectionData Connection { get; set; }
    public ConnectingPairDetectionComponent DetectionComponent { get; }
    public IDrawLine DrawLine { get; set; }

    /// <summary>How its connection stands at this moment. Without one it has failed.</summary>
    public ConnectingPairResult Result =>
        Connection.ConnectedElement?.Id == Id ? ConnectingPairResult.Succeed : ConnectingPairResult.Failed;

    /// <summary>Pulls its line to a point, away from any partner.</summary>
    public void Drag(Vector3 position)
    {
        if (Connection.ConnectedElement is { } partner)
        {
            Log.Info($"It's connected to : {partner.ElementTransform.SceneObject.Name}");
            Connection.Disconnect();
        }

        DrawLine.Draw(position);
    }

    /// <summary>Lets go of its line over an item, or over none. A wrong pair is joined just like a right one.</summary>
    public ConnectingPairResult Drop(ConnectingPairElement? element)
    {
        if (element is null || element.Side == Side)
        {
            Log.Info(element is null
                ? "Element is null. Reset line."
                : $"Element is{Side} type. Different Side type is required. Reset line.");
            DrawLine.Reset();
            return ConnectingPairResult.Failed;
        }

        Log.Info(element.Id == Id
            ? "Element id is valid. Draw Line. Status: Succeed."
            : $"Element id is invalid. {Id} id is required. Draw Line. Status: Failed.");

        // Both are freed first, or joining a pair anew would break the half that has just been made.
        Connection.Disconnect();
        element.Connection.Disconnect();
        Connection.Connect(element);
        element.Connection.Connect(this, isPassive: true);
        return Result;
    }

    private void ShowConnection(ConnectingPairElement partner, bool isPassive)
    {
        if (isPassive)
        {
            DrawLine.Reset();
        }
        else
        {
            DrawLine.Draw(partner.Position);
        }
    }

    /// <summary>Marks an object of a level as an item. That object needs a collider.</summary>
    public abstract class Factory : Component
    {
        /// <summary>The item; by default this factory's own object.</summary>
        public Transform? elementTransform;

        public string id = "";

        public Transform ElementTransform => elementTransform ?? Transform;
        public string Id => id;
        public abstract ConnectingPairElementSide Side { get; }

        public abstract ConnectingPairElement Create();
    }
}
