namespace Quillmere.Tools;

// The player's fingers in a level.
public sealed partial class TestGame
{
    // An unhurried hand, in screen heights a frame.
    private const float HandSpeed = 0.015f;

    private readonly Random tremor = new(1);
    private readonly Dictionary<int, Vector2> fingers = [];

    /// <summary>How far every touch may miss its mark, in pixels.</summary>
    public float Sloppiness { get; set; }

    /// <summary>Where on the screen the player's finger lands when it aims at a spot.</summary>
    public Vector2 Aim(Spot spot) => Camera.Main!.WorldToScreen(spot.Locate(Stage))
        + Maths.Direction(360 * tremor.NextSingle()) * Sloppiness;

    public void Press(Spot spot, int finger = 0) => Host.Press(fingers[finger] = Aim(spot), finger);

    /// <summary>Slides a finger that is down, at an unhurried pace unless it is given a number of frames.</summary>
    public void MoveTo(Spot spot, int? frames = null, int finger = 0)
    {
        var (from, to) = (fingers[finger], Aim(spot));
        Host.Slide(from, to, frames ?? 1 + (int)(Vector2.Distance(from, to) / (HandSpeed * App.Screen.Height)), finger);
        fingers[finger] = to;
    }

    public void Release(int finger = 0) => Host.Release(finger);

    /// <summary>Taps each spot in turn, with a short pause after each.</summary>
    public void Tap(params Spot[] spots)
    {
        foreach (var spot in spots)
        {
            Host.Tap(Aim(spot));
            Wait(0.3f);
        }
    }

    public void Hold(Spot spot, float seconds)
    {
        Press(spot);
        Wait(seconds);
        Release();
    }

    public void Drag(Spot from, Spot onto)
    {
        Stroke(from, onto);
        Wait(0.6f);
    }

    /// <summary>Presses at the first spot, slides through the others, rests an instant and lets go.</summary>
    public void Stroke(params Spot[] spots)
    {
        Press(spots[0]);
        Array.ForEach(spots[1..], spot => MoveTo(spot));
        Host.Step(4);
        Release();
    }
}
