/*
 * Holds two saved player flags and passes the haptics one on to the engine. Initialize copies that
 * flag to Haptics, and the setter of IsHapticEnabled keeps the two in step from then on.
 */
using TavoGames.SaveSystem;

namespace TavoGames.DataSystem;

/// <summary>Keeps the player's haptics switch and whether they have ever started a level.</summary>
public sealed class DataService : BaseService<DataService>
{
    [SavedAs("Tavo.DataService.IsHapticEnabled")]
    private bool isHapticEnabled = true;

    [SavedAs("Tavo.DataService.IsNewUser")]
    private bool isNewUser = true;

    public event Action<bool>? OnHapticStatusChanged;

    public bool IsNewUser { get => isNewUser; set => isNewUser = value; }

    public bool IsHapticEnabled
    {
        get => isHapticEnabled;
        set
        {
            // Field and engine change before the event, so listeners read the new value.
            Haptics.IsEnabled = isHapticEnabled = value;
            Tavo.GetService<SaveService>()?.SaveSoon();
            OnHapticStatusChanged?.Invoke(value);
            if (!value)
            {
                Haptics.StopAll();
            }
        }
    }

    public override void Initialize() => Haptics.IsEnabled = isHapticEnabled;
}
