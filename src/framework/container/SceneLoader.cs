namespace TavoGames.Framework;

/// <summary>
/// Loads scenes for a container's services. A loaded scene is injected by its own <see cref="SceneContext"/>, which
/// inherits no bindings.
/// </summary>
public sealed class SceneLoader
{
    public SceneOperation LoadSceneAsync(string name, LoadMode mode) => Scenes.LoadAsync(name, mode);
}
