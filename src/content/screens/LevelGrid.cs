/*
 * Builds the level selection panel and the template of its tiles. Build lays out the top bar, the
 * cover with the set's name and the scrolling grid, and passes them to LevelSelectionPanel
 * together with the Tile template. BuildTile fills each tile made from it and adds the answer to a
 * tap on a locked level.
 */
using TavoGames.MenuSystem;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

/// <summary>The screen on which the player picks a level of one set.</summary>
internal static class LevelGrid
{
    private static readonly Vector2 TileSize = new(256, 236);

    private static readonly Template<LevelSelectionButton> Tile =
        new("Level Tile", BuildTile) { RootTransform = () => new RectTransform() };

    public static LevelSelectionPanel Build(SceneObject parent)
    {
        var root = parent.AddScreen("Level Selection");
        var back = root.AddTopBar().AddBackButton();
        var cover = root.AddPictureCard("Cover", null).At(Anchor.Top, 0, -ScreenParts.TopBarHeight - 214);
        var name = cover.SceneObject.AddNamePill("Name");

        var page = root.AddRect("Grid Page").Inset(top: 644);
        page.Add<LevelSelectionPage>();
        var grid = new Grid { CellSize = TileSize, Spacing = 40, Padding = new(Top: 44, Bottom: 36) };
        var list = page.AddScrollList("Levels", grid);

        var panel = root.Add(new LevelSelectionPanel
        {
            scrollRect = list,
            contentTransform = list.Content,
            levelSetCoverImage = cover,
            levelSetNameBackground = name.Pill,
            levelSetNameText = name.Text,
            levelSelectionButtonPrefab = Tile,
        });
        // The handler belongs to the panel, which needs the finished list and cover, so the button
        // is wired only now.
        back.Does(panel.OnBackButtonPressed);
        return panel;
    }

    private static void BuildTile(SceneObject root)
    {
        root.Add<HitArea>();
        // The hit area stays on the root while the pictures go on this child, so the shake moves
        // what is seen but not where a tap lands.
        var face = root.AddRect("Face");
        var padlock = face.AddIcon(Icons.Lock, 128, "Lock").At(Anchor.Center, 0, 8);
        padlock.Color = Palette.White with { A = 0.55f };
        var tile = root.Add(new LevelSelectionButton
        {
            contentParent = face.Transform,
            backgroundImage = face.Add<Image>(),
            lockedImage = padlock,
            levelText = face.AddLabel("", TextStyles.Title with { Size = 104 }, name: "Number").Inset(bottom: 16),
            completeImage = face.AddIcon(Icons.TickBadge, 84, "Tick").At(Anchor.TopRight, -24, -24),
            completedLevelSprite = TileSprite("completed"),
            currentLevelSprite = TileSprite("current"),
            lockedLevelSprite = TileSprite("locked"),
        });

        // Besides the padlock's rattle, the whole tile shakes its head: a tap on a locked level must not go unseen.
        tile.OnPointerClickEvent.Wire(() =>
        {
            // The padlock's own active flag serves as the test for a locked level, so it must stay
            // hidden on open ones.
            if (padlock.SceneObject.IsActiveSelf)
            {
                // With the padlock's object as its id, the shake ends along with other tweens
                // killed under that id.
                face.Transform.PunchPosition(new(22, 0, 0), 0.45f, vibrato: 8).SetId(padlock.SceneObject);
                Sounds.Play(SoundType.Common.ButtonInactive);
            }
        });
    }

    private static Sprite TileSprite(string id) => Art.Sprite($"art/screens/level-tiles.svg#{id}");
}
