namespace Quillmere.Tools;

// The player carries things with some care: by whatever part is handy, and watching where they go.
public sealed partial class TestGame
{
    /// <summary>Takes hold at one spot and brings a part of what is held onto a target, even one that drifts.</summary>
    public void Fit(Spot hold, string part, Spot onto)
    {
        var grip = hold.Locate(Stage) - Stage[part].Position;
        var aligned = new Spot(stage => onto.Locate(stage) + grip);
        Stroke(hold, aligned, aligned);
        Wait(0.3f);
    }

    /// <summary>Takes an object by its middle and leads its pivot along a guide.</summary>
    public void Lead(string thing, string along)
    {
        var grip = Stage[thing].Center - Stage[thing].Position;
        Stroke([thing, .. Stage[along].Waypoints.Select(point => (Spot)(point + grip))]);
    }
}
