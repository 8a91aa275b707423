namespace TavoGames.LevelSystem;

/// <summary>The catalogue: every level set, in order.</summary>
public sealed class LevelSetup
{
    public List<LevelSet> levelSets = [];

    /// <summary>A place for designers to keep the catalogue in the shape of the remote level list.</summary>
    public string levelSetupJson = "";

    public List<LevelSet> LevelSets { get => levelSets; set => levelSets = value; }

    internal LevelSetup Copy() =>
        new() { levelSets = levelSets.ConvertAll(set => set.Copy()), levelSetupJson = levelSetupJson };
}
