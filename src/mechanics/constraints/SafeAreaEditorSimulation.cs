namespace TavoGames.Quillmere.Mechanics;

/// <summary>
/// Lets a developer see the layout under a notch, by making the window more than twice as tall as wide.
/// </summary>
public sealed class SafeAreaEditorSimulation : Component
{
    public static bool IsIPhoneX => (float)App.Screen.Height / App.Screen.Width > 2;

    protected override void OnWake()
    {
        SafeAreaFitter.SimulatesNotch |= IsIPhoneX;
        if (!App.Settings.IsDevMode)
        {
            StartSequence(RemoveAtEndOfFrame());
        }
    }

    private IEnumerable<Wait> RemoveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Remove();
    }
}
