/*
 * Supplies popup templates for a boot scene that has no designed prefabs. Each template pairs a
 * builder with a factory for a stretched root; the builder adds the popup component and fills its
 * fields with plain labels, images and toggles laid out in rows.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

/// <summary>The framework's popups with all their working parts and no looks.</summary>
internal static class BarePopups
{
    /// <summary>
    /// Built anew on every read, so separate boots share no template objects.
    /// </summary>
    public static List<Template> All =>
    [
        new Template<UpdatePopup>("Update", BuildUpdate) { RootTransform = () => new RectTransform().Stretch() },
        new Template<PopupGDPR>("Consent", BuildConsent) { RootTransform = () => new RectTransform().Stretch() },
    ];

    private static void BuildUpdate(SceneObject root) => root.Add(new UpdatePopup
    {
        background = root.Add(new Image { Color = new(0, 0, 0, 0.6f) }),
        content = Row(root, 0).Add(new Label { Text = "{0} {1} {2}" }),
        storeText = new("Orchard", "Market"),
    });

    private static void BuildConsent(SceneObject root)
    {
        const string Links = """<link="https://example.org/privacy">Privacy</link>""";
        var popup = root.Add(new PopupGDPR
        {
            headerText = Row(root, 3).Add(new Label { Text = "Welcome to {0}" }),
            contentText = Row(root, 2).Add(new Label { Text = Links }),
            overFifteenToggle = Switch(Row(root, 1)),
            consentConfirmToggle = Switch(Row(root, 0)),
            warningText = Row(root, -1),
            okButton = Row(root, -2).Add<Image>().SceneObject.Add<Button>(),
            buttonEnabledSprite = Sprite.Box(1, 1),
            buttonDisabledSprite = Sprite.Box(1, 1),
        });
        // Added after the popup exists, because both this and the tap wiring reach their targets
        // through its fields.
        popup.contentText.SceneObject.Add<CustomLinkHandler>();
        popup.okButton.OnClick.Wire(popup.OnOkButtonTap);
    }

    /// <summary>
    /// The toggle, its custom wrapper and the background image sit on the row itself; the knob is a
    /// child, so it has a transform of its own.
    /// </summary>
    private static CustomUIToggle Switch(SceneObject row)
    {
        row.Add<Toggle>();
        return row.Add(new CustomUIToggle
        {
            background = row.Add<Image>(),
            midground = row.AddChild("Knob", new RectTransform()).Add<Image>(),
            onSprite = Sprite.Box(1, 1),
            offSprite = Sprite.Box(1, 1),
        });
    }

    /// <summary>
    /// Rows are 200 units apart and 150 high, which keeps neighbours from overlapping; negative
    /// numbers lie on the other side of row 0.
    /// </summary>
    private static SceneObject Row(SceneObject root, int row) =>
        root.AddChild("Row", new RectTransform().Place(0, row * 200, 600, 150));
}
