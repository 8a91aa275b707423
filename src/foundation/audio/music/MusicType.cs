namespace TavoGames.MusicSystem;

/// <summary>The names of the standard music tracks.</summary>
public static class MusicType
{
    public static class Common
    {
        public const string Menu = nameof(Menu);
        public const string GamePlay = nameof(GamePlay);
    }
}
