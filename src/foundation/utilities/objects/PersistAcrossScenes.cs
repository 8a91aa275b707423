namespace TavoGames.Utilities;

/// <summary>Keeps its object alive through every later scene load.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnWake() => Scenes.KeepAcrossLoads(SceneObject);
}
