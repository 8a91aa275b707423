/*
 * Gives the standard sounds constant names, each with its own identifier as text. The buttons pass
 * some of them to SoundService, which compares them with each component's SoundName. Renaming a
 * constant therefore changes its text, and a sound that carries the old name is no longer found.
 */
namespace TavoGames.SoundSystem;

/// <summary>The names of the standard sounds.</summary>
public static class SoundType
{
    public static class Common
    {
        public const string ButtonDown = nameof(ButtonDown);
        public const string ButtonUp = nameof(ButtonUp);
        public const string ButtonTap = nameof(ButtonTap);
        /// <summary>
        /// BaseButton picks this over ButtonTap when a button that is not interactable is clicked.
        /// </summary>
        public const string ButtonInactive = nameof(ButtonInactive);
        public const string ButtonEnabled = nameof(ButtonEnabled);
        public const string ButtonDisabled = nameof(ButtonDisabled);
        public const string ButtonTick = nameof(ButtonTick);
        public const string PopupAppear = nameof(PopupAppear);
        public const string PopupDisappear = nameof(PopupDisappear);
        public const string Confetti = nameof(Confetti);
        public const string Swoosh = nameof(Swoosh);
        public const string TavoSpawn = nameof(TavoSpawn);
        public const string TavoReach = nameof(TavoReach);
        public const string Unlock = nameof(Unlock);
    }
}
