/*
 * Fills the scene in layers: a backdrop canvas drawn through the main camera, Quill in the world,
 * then a screen canvas with the controls. The Cheer button and the sound list share one
 * AudioSource on that screen canvas. Definition hands Build to the scene system, so nothing here
 * is created until the scene is built.
 */
namespace Quillmere.Content;

/// <summary>For trying the engine by hand: Quill to drag, pinch and twist, a button and a list of sounds.</summary>
public static class PlaygroundScene
{
    private const string TapsKey = "Playground.Taps";

    public static SceneDefinition Definition { get; } = new("Scenes/Playground", Build);

    private static void Build(Scene scene)
    {
        var camera = Camera.AddMain(scene);
        var backdrop = UiCanvas.AddScreen("Backdrop", scene, mode: CanvasMode.Camera);
        (backdrop.WorldCamera, backdrop.SortingLayer) = (camera, SortingLayers.Background);
        // The paper and the sky take no raycasts, so they don't catch touches meant for Quill.
        backdrop.SceneObject.AddPaper().RaycastTarget = false;
        backdrop.SceneObject.AddBox("Sky", Palette.Sky, 52)
            .Sized(960, 760).At(Anchor.Top, y: -600).RaycastTarget = false;

        var quill = scene.Add("Quill");
        quill.Transform.Position2D = new(0, 3.6f);
        quill.Add(new SpriteRenderer { Sprite = Art.Sprite("art/props/quill.svg") });
        // The circle is the area in which a finger can take hold of him; the three gestures after
        // it all change the same transform.
        quill.Add(new CircleCollider { Radius = 1.8f });
        quill.Add<DragTranslate>();
        quill.Add<PinchScale>();
        quill.Add<TwistRotate>();

        var screen = UiCanvas.AddScreen("Screen", scene).SceneObject;
        var speaker = screen.Add<AudioSource>();
        screen.AddLabel("Drag Quill around.", TextStyles.Heading).Sized(960, 140).At(Anchor.Top, y: -120);
        screen.AddButton("Cheer", "Cheer!", Palette.Plum).At(Anchor.Top, y: -1100).Button.OnClick.Wire(() =>
        {
            speaker.PlayOneShot(Sounds.Effects[Sounds.RightAnswer]);
            // Adds one to the count stored under TapsKey; nothing on this screen displays it.
            Preferences.SetInt(TapsKey, Preferences.GetInt(TapsKey) + 1);
        });

        var list = screen.AddBox("Sounds", Palette.Mist, 52).SceneObject.Sized(960, 620).At(Anchor.Bottom, y: 370)
            .AddScrollList("List").Inset(top: Surfaces.OutlineWidth, bottom: Surfaces.OutlineWidth);
        // The music is put before the effects, so it gets the first button. Each pass has its own
        // clip variable, so every button plays the sound it is labelled with.
        foreach (var clip in Sounds.Effects.Values.Prepend(Sounds.Music))
        {
            list.Content!.SceneObject.AddButton(clip.Name, clip.Name, width: 800, height: 120)
                .Button.OnClick.Wire(() => speaker.PlayOneShot(clip));
        }
    }
}
