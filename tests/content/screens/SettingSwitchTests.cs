using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.ButtonSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class SettingSwitchTests
{
    // The icon beside a switch says what the switch says, also when the game starts with it off.
    [Fact]
    public void EachSwitchsIconShowsWhetherItIsOnOrOff()
    {
        using var folder = new TempFolder();
        using (var game = TestGame.Boot(dataFolder: folder.Path))
        {
            game.Click("Settings Tab");
            game.Wait(1);
            Assert.Equal([true, true, true], IconsShowOn());

            game.Click("Sound");
            game.Click("Vibration");
            Assert.Equal([true, false, false], IconsShowOn());
        }

        using var again = TestGame.Boot(dataFolder: folder.Path);
        again.Click("Settings Tab");
        again.Wait(1);
        Assert.Equal([true, false, false], IconsShowOn());
    }

    // Music, sound and vibration, in that order: whether each icon is the picture for on.
    private static List<bool> IconsShowOn()
    {
        var toggles = Scenes.FindAll<BaseToggleButton>()
            .Where(toggle => toggle.SceneObject.GetInParents<SettingsPage>() is not null)
            .OrderBy(toggle => toggle.SceneObject.Name)
            .ToList();
        Assert.All(toggles, toggle => Assert.NotSame(toggle.enabledIcon, toggle.disabledIcon));
        return [.. toggles.Select(toggle => toggle.buttonIcon!.Sprite == toggle.enabledIcon)];
    }
}
