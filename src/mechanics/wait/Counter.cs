using System.Globalization;

namespace TavoGames.Quillmere.Mechanics.WaitXSecondMechanic;

/// <summary>A label that counts whole seconds down to zero. It stops when the game goes to the background.</summary>
public sealed class Counter : Component
{
    public float duration;
    public required WorldText text;

    private float left;
    private bool active;

    public void StartCounter()
    {
        left = duration;
        active = true;
        Show(duration);
    }

    public void StopCounter() => active = false;

    // Counted in the level's own steps, which stand still while a popup or an ad covers it, as the wait shown does.
    protected override void OnFixedStep()
    {
        if (active)
        {
            left -= Clock.DeltaTime;
            active = left >= 0;
            Show(left);
        }
    }

    protected override void OnAppFocus(bool hasFocus) => active &= hasFocus;

    protected override void OnAppPause(bool paused) => active &= !paused;

    private void Show(float seconds) =>
        text.Text = Math.Max(0, (int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);
}
