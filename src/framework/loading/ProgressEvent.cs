namespace TavoGames.Framework;

/// <summary>Lets the boot chain and scene loads report progress without knowing the bar that shows it.</summary>
public sealed class ProgressEvent
{
    /// <param name="progress">A step to add, as a fraction of the whole bar.</param>
    public delegate void Progress(float progress);

    public delegate void SceneProgress(SceneOperation operation);

    private event Progress? OnProgress;
    private event SceneProgress? OnSceneProgress;

    private static ProgressEvent Instance => Run.State<ProgressEvent>();

    public static void AddListener(Progress action) => Instance.OnProgress += action;

    public static void AddListener(SceneProgress action) => Instance.OnSceneProgress += action;

    public static void RemoveListener(Progress action) => Instance.OnProgress -= action;

    public static void RemoveListener(SceneProgress action) => Instance.OnSceneProgress -= action;

    public static void Invoke(float progress) => Instance.OnProgress?.Invoke(progress);

    public static void Invoke(SceneOperation operation) => Instance.OnSceneProgress?.Invoke(operation);
}
