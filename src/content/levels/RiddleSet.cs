using System.Text.Json;

namespace Quillmere.Content;

/// <summary>A themed run of riddles. Its id is its name in lower case with hyphens, and names its cover too.</summary>
public sealed record RiddleSet(string Name, params LevelTemplate[] Riddles)
{
    public string Id => JsonNamingPolicy.KebabCaseLower.ConvertName(Name);

    public LevelSet ToLevelSet(IHost host) => new()
    {
        levelSetName = Name,
        levelSetId = Id,
        levelSetCoverSprite = Art.Sprite($"art/covers/{Id}.svg"),
        levels = [.. Riddles.Select(riddle => riddle.ToLevel(host))],
    };
}
