using System.Collections;

namespace Quillmere.Engine;

/// <summary>
/// For something that covers the whole game: a finger that goes down while a shield is enabled reaches the interface
/// and nothing else, not even those who listen to every finger.
/// </summary>
public class FingerShield : Component
{
    public static bool IsAnyRaised => Raised.Count > 0;

    private static List<FingerShield> Raised => Run.State<List<FingerShield>>();

    private protected override IList Roster => Raised;

    internal static bool Catches(Finger finger)
    {
        if (finger.Down && IsAnyRaised)
        {
            finger.IsShielded = finger.StartedOverUi = true;
        }

        return finger.IsShielded;
    }
}
