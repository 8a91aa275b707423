namespace Quillmere.Tools;

internal sealed partial class Studio
{
    private void ShootScreens(Action<TestGame, string> snap)
    {
        using var game = Boot();
        snap(game, "screen-home");
    }
}
