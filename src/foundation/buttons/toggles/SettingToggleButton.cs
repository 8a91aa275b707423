using TavoGames.DataSystem;
using TavoGames.MusicSystem;
using TavoGames.SoundSystem;

namespace TavoGames.ButtonSystem;

/// <summary>
/// A toggle whose state is a service's saved setting. The setting flips before the click is answered, so the click
/// already sounds and feels as the player has just chosen.
/// </summary>
public abstract class SettingToggleButton : BaseToggleButton
{
    public override bool ToggleState => Setting;

    protected abstract bool Setting { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Setting = !Setting;
        base.OnPointerClick(pointer);
    }
}

public sealed class ToggleSoundButton : SettingToggleButton
{
    protected override bool Setting
    {
        get => Tavo.Require<SoundService>().IsSoundEnabled;
        set => Tavo.Require<SoundService>().IsSoundEnabled = value;
    }
}

public sealed class ToggleMusicButton : SettingToggleButton
{
    protected override bool Setting
    {
        get => Tavo.Require<MusicService>().IsMusicEnabled;
        set => Tavo.Require<MusicService>().IsMusicEnabled = value;
    }
}

public sealed class ToggleHapticButton : SettingToggleButton
{
    protected override bool Setting
    {
        get => Tavo.Require<DataService>().IsHapticEnabled;
        set => Tavo.Require<DataService>().IsHapticEnabled = value;
    }
}
