namespace TavoGames.Framework;

/// <summary>What the framework remembers about the user.</summary>
public static class TavoFrameworkData
{
    public const string NewUserKey = "TavoFramework.IsNewUser";

    /// <summary>True until a boot has passed the version gate.</summary>
    public static bool IsNewUser => Preferences.GetInt(NewUserKey) == 0;

    public static void Save() => Preferences.SetInt(NewUserKey, 1);
}
