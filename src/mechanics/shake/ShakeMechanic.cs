namespace TavoGames.Quillmere.Mechanics.ShakeMechanic;

/// <summary>
/// An object that must be dragged quickly back and forth. Wire its selectable's update to <see cref="ShakeDetect"/>.
/// </summary>
public sealed class ShakeMechanic : MechanicBase<ShakeMechanic>
{
    /// <summary>It takes more reversals than this, on one axis, within <see cref="expireDuration"/>.</summary>
    public int zigzagCount = 7;

    /// <summary>A move counts once it has gone further than this on both axes.</summary>
    public float zigzagThreshold = 0.05f;

    public float expireDuration = 1;

    private readonly List<TimeWay> timeWayList = [];
    private Vector2 beforePos;
    private bool isShaked;

    /// <summary>The recent reversals on the busier axis, as last counted.</summary>
    public int Reversals { get; private set; }

    public void ShakeDetect()
    {
        var way = Transform.Position2D - beforePos;
        if (!isShaked && !Maths.Approximately(way.X, 0) && !Maths.Approximately(way.Y, 0)
            && Math.Abs(way.X) > zigzagThreshold && Math.Abs(way.Y) > zigzagThreshold)
        {
            timeWayList.Add(new(Clock.Time, way));
            beforePos = Transform.Position2D;
            CalculateShakeCount();
        }
    }

    public void CalculateShakeCount()
    {
        if (isShaked)
        {
            return;
        }

        while (timeWayList is [var oldest, ..] && oldest.time < Clock.Time - expireDuration)
        {
            timeWayList.RemoveAt(0);
        }

        Reversals = Math.Max(ReversalsOn(axis: 0), ReversalsOn(axis: 1));
        if (Reversals > zigzagCount)
        {
            isShaked = true;
            SucceedMechanic();
        }
    }

    protected override void OnWake() => beforePos = Transform.Position2D;

    private int ReversalsOn(int axis)
    {
        var reversals = 0;
        for (var i = 1; i < timeWayList.Count; i++)
        {
            if ((timeWayList[i].way[axis] < 0) != (timeWayList[i - 1].way[axis] < 0))
            {
                reversals++;
            }
        }

        return reversals;
    }

    /// <summary>A move, and when it was made.</summary>
    private readonly record struct TimeWay(float time, Vector2 way);
}
