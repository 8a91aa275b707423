using TavoGames.Quillmere.Mechanics.SplineDragMechanic;

namespace Quillmere.Content;

/// <summary>Puts a level's objects on tracks, along which they must be dragged to the end.</summary>
public static class TrackKit
{
    private const float NearEnough = 0.94f;

    /// <summary>
    /// The mechanic has one curve for all its objects, so each gets a stretch of it. Every second stretch is laid
    /// backwards, which has two tracks meet at their ends.
    /// </summary>
    /// <param name="rides">Each object, and the guide that leads from its pivot to its goal.</param>
    public static SplineDragMechanic Tracks(this Stage stage, params (string Rider, string Guide)[] rides)
    {
        var tracks = Array.ConvertAll(rides, ride => stage[ride.Guide].Waypoints);
        var holder = stage.SceneObject.AddChild("Tracks");
        var curve = holder.Add(new Spline
        {
            Points = [.. tracks.SelectMany((track, index) => index % 2 == 0 ? track : Enumerable.Reverse(track))],
            IsSmooth = false,
        });
        return holder.Add(new SplineDragMechanic
        {
            splineComputer = curve,
            splinedraggables = [.. rides.Zip(tracks, (ride, track) => Ride(stage[ride.Rider], curve, track))],
        });
    }

    private static SplineDraggable Ride(SceneObject rider, Spline curve, List<Vector2> track)
    {
        rider.Draggable();
        rider.Add(new SplineProjector { ClipFrom = curve.Project(track[0]), ClipTo = curve.Project(track[^1]) });
        var draggable = rider.Add(new SplineDraggable { targetPercentageLimits = new(NearEnough, 1) });
        draggable.onTargetReached.Wire(() => rider.GlideTo(track[^1], seconds: 0.3f));
        return draggable;
    }
}
