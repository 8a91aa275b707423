using System.Text.Json;

namespace Quillmere.Content;

/// <summary>
/// One riddle. Its id is its class name in lower case with hyphens, and its picture is the SVG of that name beside it.
/// A template is shared by every run and every attempt, so it keeps no state of its own.
/// </summary>
/// <param name="quip">One line for the won screen.</param>
public abstract class LevelTemplate(string question, string quip)
{
    public string Id => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);

    public string Quip => quip;

    /// <summary>Makes the catalogue's entry for this riddle.</summary>
    public DefaultLevel ToLevel(IHost host) => new()
    {
        levelId = Id,
        levelName = question,
        levelQuestion = question,
        levelPrefab = new(Id, () => Load(host.Screen)),
    };

    /// <summary>Adds the mechanics, jokes, payoff and hints to the objects of the picture.</summary>
    protected abstract void Build(Stage stage);

    private LoadedLevel Load(ScreenInfo screen)
    {
        var path = Art.Paths.First(path => path.StartsWith("levels/") && path.EndsWith($"/{Id}.svg"));
        var scale = Math.Min(screen.Width / UiCanvas.ReferenceSize.X, screen.Height / UiCanvas.ReferenceSize.Y);
        return new(this, Art.Drawing(path).Prepare(scale * Camera.CanvasUnitsPerUnit));
    }

    private sealed class LoadedLevel(LevelTemplate level, Drawing drawing)
        : Template(level.Id, root => level.Build(Stage.SetUp(root, drawing))), IDisposable
    {
        public void Dispose() => drawing.Dispose();
    }
}
