/*
 * Builds one row per setting, each with an icon, a name and a sliding switch, and keeps it in step
 * with the stored setting. A row pairs two components on the same object: the toggle, which holds
 * the state and the icons, and the slider, which shows that state as a knob on a track. Each time
 * the panel is about to appear, both are set again from the toggle's state.
 */
using TavoGames.ButtonSystem;
using TavoGames.PanelSystem;

namespace Quillmere.Content;

/// <summary>The sliding switches for sound, music and haptics, as the settings page and popup show them.</summary>
internal static class SettingSwitches
{
    /// <summary>
    /// A quarter of the track's width of 224. The knob is 84 wide, so at 56 from the centre it
    /// stops 14 short of the track's end, the same gap as above and below it: (112 - 84) / 2.
    /// </summary>
    private const float Travel = 56;

    /// <summary>
    /// Call it once for a panel, since each call adds three more rows and three more handlers to
    /// OnPreAppear.
    /// </summary>
    public static void AddTo(SceneObject column, BasePanel panel)
    {
        Add(column, panel, "Sound", (Icons.Sound, Icons.SoundOff), new ToggleSoundButton());
        Add(column, panel, "Music", (Icons.Music, Icons.MusicOff), new ToggleMusicButton());
        Add(column, panel, "Vibration", (Icons.Haptics, Icons.HapticsOff), new ToggleHapticButton());
    }

    private static void Add(
        SceneObject column, BasePanel panel, string name, (Sprite On, Sprite Off) icons, BaseToggleButton toggle)
    {
        var line = column.AddRect(name).Sized(760, 124);
        line.Add<HitArea>();
        line.Add(toggle);
        var icon = line.AddIcon(icons.On, 108);
        icon.At(Anchor.Left, 54);
        (toggle.buttonIcon, toggle.useIcon, toggle.enabledIcon, toggle.disabledIcon) = (icon, true, icons.On, icons.Off);
        line.AddLabel(name, TextStyles.Button.AlignedLeft()).Inset(left: 140, right: 240);

        var track = line.AddBox("Track", Palette.Mist, Box.Round).Sized(224, 112).At(Anchor.Right, -112);
        var rail = track.SceneObject;
        var style = TextStyles.Caption with { Size = 38, Wrap = false };
        // The text keeps clear of the knob: it ends at 224 - 100 = 124, and the knob in its on
        // position begins at 126.
        var onText = rail.AddLabel("ON", style).Inset(left: 16, right: 100);
        var offText = rail.AddLabel("OFF", style, Palette.FadedInk).Inset(left: 100, right: 16);
        var knob = rail.AddRect("Knob").Sized(84, 84);
        var slider = line.Add(new CustomToggleButtonBehaviour
        {
            background = track,
            onBackgroundColor = Palette.Mint,
            offBackgroundColor = Palette.Mist,
            onText = onText,
            offText = offText,
            ballTransform = knob.Transform,
            offBall = knob.AddBox("Off", Palette.White, Box.Round),
            onBall = knob.AddBox("On", Palette.Paper, Box.Round),
            ballOnPosition = rail.AddRect("On Position").At(Anchor.Center, Travel).Transform,
            ballOffPosition = rail.AddRect("Off Position").At(Anchor.Center, -Travel).Transform,
        });

        // The setting may have been changed in the other place since this switch last showed.
        panel.OnPreAppear.Wire(() =>
        {
            toggle.Initialize(toggle.ToggleState);
            slider.Initialize(toggle.ToggleState);
        });
    }
}
