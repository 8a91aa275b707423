namespace TavoGames.LevelSystem;

/// <summary>The ordinary kind of level. A level's exact type decides which controller loads it.</summary>
public class DefaultLevel : BaseLevel;
