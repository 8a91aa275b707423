/*
 * Builds three feedback templates, one per BaseFeedback type, two with a word and one with a face.
 * Templates gives each a builder; Feedback runs it on a "Content" child and puts the component it
 * returns on the root.
 */
using System.Text.Json;
using TavoGames.FeedbackSystem;

namespace Quillmere.Content;

/// <summary>The templates of the words and faces that pop up for a moment.</summary>
internal static class Feedbacks
{
    public static List<Template> Templates() =>
    [
        Feedback(content => new TextFeedback { content = content.RectTransform, textLabel = AddWord(content) }),
        Feedback(content => new ColoredTextFeedback { content = content.RectTransform, textLabel = AddWord(content) }),
        Feedback(content => new EmojiFeedback
        {
            content = content.RectTransform,
            image = content.AddIcon(null, 280),
            EmojiSprites = Faces(),
        }),
    ];

    /// <summary>
    /// Turns each enum value into an icon id in art/emoji.svg, so a value named BigGrin would look
    /// for big-grin, and a new value needs a drawing with that id.
    /// </summary>
    public static List<EmojiDetail> Faces() =>
    [
        .. from type in Enum.GetValues<EmojiType>()
           let id = JsonNamingPolicy.KebabCaseLower.ConvertName($"{type}")
           select new EmojiDetail(Art.Sprite($"art/emoji.svg#{id}"), type),
    ];

    private static Template<T> Feedback<T>(Func<SceneObject, T> build) where T : BaseFeedback =>
        new(typeof(T).Name, root => root.Add(build(root.AddRect("Content"))))
        {
            RootTransform = () => new RectTransform { SizeDelta = new(900, 300) },
        };

    private static Label AddWord(SceneObject content) =>
        content.AddLabel("", (TextStyles.Title with { Size = 120, Wrap = false }).Outlined(), Palette.Sun);
}
