#pragma warning disable CS8981 // The lower-case name is meant.

/// <summary>Saves a picture at twice the screen's resolution in every frame in which Space is held.</summary>
public sealed class screenshot : Component
{
    private const int SizeFactor = 2;

    protected override void OnUpdate()
    {
        if (Keyboard.IsHeld(Key.Space))
        {
            ScreenCapture.Save($"shot_{Clock.Time}.png", SizeFactor).Forget();
        }
    }
}
