/*
 * Provides the template that HomePage uses for each level set. Build stacks the cover, a tint, the
 * name pills, the tags and the status icon, then hands them to LevelSetPanel with the colours and
 * sprites for completed and locked sets.
 */
using TavoGames.ButtonSystem;
using TavoGames.MenuSystem;
using TavoGames.PanelSystem;

namespace Quillmere.Content;

/// <summary>The card of a level set on the home page.</summary>
internal static class LevelSetCard
{
    public static Template<LevelSetPanel> Template { get; } =
        new("Level Set Card", Build) { RootTransform = () => new RectTransform { SizeDelta = new(940, 380) } };

    private static void Build(SceneObject root)
    {
        root.PoppingIn(from: 0.85f).Add<FadePanelExtension>();
        root.Add<HitArea>();
        var cover = root.AddPictureCard("Cover", null);
        var content = cover.SceneObject;
        // Added before the pills and the icon, so the tint falls on the picture and leaves them
        // clear. It is inset by the outline's width and its radius is smaller by the same amount,
        // which keeps its corners parallel to the frame.
        var overlay = content.AddChild("Overlay", new RectTransform().Stretch(cover.OutlineWidth))
            .Add(new Box { Radius = cover.Radius - cover.OutlineWidth });
        // There are two name pills, one with room for a status and one for the name alone; the
        // panel gets the parents of both.
        var nameAndStatus = content.AddNamePill("Name And Status");
        var name = content.AddNamePill("Name");
        var status = AddTag(content, "Status", Palette.Mint);
        var unlock = AddTag(content, "Unlock", Palette.Ink);

        root.Add(new LevelSetPanel
        {
            contentParent = content.Transform,
            levelSetButton = root.Add<DefaultButton>(),
            levelSetCoverImage = cover,
            levelSetNameAndStatusTextParent = nameAndStatus.Pill.SceneObject,
            levelSetNameAndStatusTextBackgroundImage = nameAndStatus.Pill,
            levelSetNameAndStatusText = nameAndStatus.Text,
            levelSetNameTextParent = name.Pill.SceneObject,
            levelSetNameText = name.Text,
            levelSetStatusTextParent = status.Pill,
            levelSetStatusText = status.Text,
            levelSetUnlockTextParent = unlock.Pill,
            levelSetUnlockText = unlock.Text,
            levelSetStatusImage = content.AddIcon(null, 132, "Status Icon").At(Anchor.TopLeft, 96, -96),
            levelSetOverlayImage = overlay,
            levelSetCompleteOverlayColor = Palette.White with { A = 0.12f },
            levelSetLockedOverlayColor = Palette.Ink with { A = 0.5f },
            completeSprite = Icons.TickBadge,
            lockedSprite = Icons.Lock,
        });
    }

    /// <summary>A short text beside the status icon.</summary>
    private static (SceneObject Pill, Label Text) AddTag(SceneObject content, string name, Color fill)
    {
        // The icon is 132 wide and centred at 96, so it ends at 162, and the tag starts 10 further
        // on.
        var pill = content.AddPill(name, fill, height: 88).At(Anchor.TopLeft, 172, -100);
        // With its pivot on the left, the pill keeps that start and grows to the right with its
        // text, which does not wrap.
        pill.RectTransform.Pivot = Anchor.Left;
        return (pill, pill.AddLabel("", TextStyles.Caption with { Wrap = false }, Palette.TextOn(fill)));
    }
}
