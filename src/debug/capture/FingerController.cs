/*
 * Loads its saved settings in the first frame, then turns touches into tweens and moves the hand
 * and shadow to the matching place between two corner markers. Each settings setter goes through
 * Change to OnSettingsChanged, which stops the running tween and dresses both images anew. The
 * press and release animations share one sequence begun on handImage, so a new one replaces the
 * last. Settings are saved when the object is destroyed.
 */
using TavoGames.SaveSystem;

namespace TavoGames.MarketingSystem;

/// <summary>
/// The fake finger: a hand and its shadow that follow the touch, so that footage shows where the player presses.
/// Its object must start active; it switches itself off in its first frame unless it is wanted.
/// </summary>
public sealed class FingerController : Component, ISavable
{
    private const float ShadowOpacity = 0.25f;
    private const float ShadowShift = 0.045f;
    private const float PressedScale = 0.9f;
    private const float FadeSeconds = 0.15f;
    private const float PressSeconds = 0.2f;

    /// <summary>The pictures to choose from, each with its pivot on the fingertip.</summary>
    public List<Sprite> handSprites = [];

    public Image handImage = null!;
    public Image shadowImage = null!;
    public Transform screenPosBottomLeft = null!;
    public Transform screenPosTopRight = null!;

    [SavedAs("Tavo.Marketing.FingerController.Scale")]
    private float scale = 1;

    [SavedAs("Tavo.Marketing.FingerController.Rotation")]
    private float rotation;

    [SavedAs("Tavo.Marketing.FingerController.IsActive")]
    private bool isActive;

    [SavedAs("Tavo.Marketing.FingerController.IsAlwaysActive")]
    private bool isAlwaysActive;

    [SavedAs("Tavo.Marketing.FingerController.ImageIndex")]
    private int imageIndex;

    public string? SafeSaveKeyPrefix => "";

    public float Scale { get => scale; set => Change(out scale, value); }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get => rotation; set => Change(out rotation, value); }

    public bool IsActive { get => isActive; set => Change(out isActive, value); }

    /// <summary>Whether the hand stays in view between touches.</summary>
    public bool IsAlwaysActive { get => isAlwaysActive; set => Change(out isAlwaysActive, value); }

    /// <summary>Counts round <see cref="handSprites"/> in both directions.</summary>
    public int ImageIndex { get => Wrapped(imageIndex); set => Change(out imageIndex, Wrapped(value)); }

    private bool StaysInView => isActive && isAlwaysActive;

    public void Load() => Tavo.GetService<SaveService>()?.Load(this);

    public void Save() => Tavo.GetService<SaveService>()?.Save(this);

    public void OnSettingsChanged()
    {
        SceneObject.SetActive(isActive);
        // Comes before Dress, since a tween still running would overwrite the opacity and scale
        // set there.
        Tweens.Kill(handImage);
        Dress(handImage, StaysInView ? 1 : 0);
        Dress(shadowImage, StaysInView ? ShadowOpacity : 0);
    }

    public void DownAnim() => Resize(BeginPress(), PressedScale);

    public void UpAnim() => Resize(Begin(), 1);

    /// <summary>
    /// Fades in first and shrinks afterwards, 0.35 seconds in all; HideHand runs the same two steps
    /// in reverse order.
    /// </summary>
    public void ShowHand() => Resize(Fade(BeginPress(), 1), PressedScale);

    public void HideHand() => Fade(Resize(Begin(), 1), 0);

    protected override void OnFirstFrame()
    {
        // Loading comes first because OnSettingsChanged reads the loaded fields, and may switch
        // the object off.
        Load();
        OnSettingsChanged();
        if (StaysInView)
        {
            ShowHand();
        }
    }

    protected override void OnUpdate()
    {
        var touch = Touches.First;
        switch (touch)
        {
            case { Down: true } when isAlwaysActive: DownAnim(); break;
            case { Up: true } when isAlwaysActive: UpAnim(); break;
            case { Down: true }: ShowHand(); break;
            case { Up: true }: HideHand(); break;
        }

        // Without the always-active setting, the hand stays where it was in the frame of release,
        // and so fades out on the spot.
        if (isAlwaysActive || touch is { Up: false })
        {
            Follow();
        }
    }

    protected override void OnDestroy()
    {
        if (Tavo.HasInstance)
        {
            Save();
        }
    }

    /// <summary>
    /// The field is written before OnSettingsChanged reads it. Setting an equal value still cuts
    /// off a running animation.
    /// </summary>
    private void Change<T>(out T setting, T value)
    {
        setting = value;
        OnSettingsChanged();
    }

    /// <summary>
    /// The second remainder brings negative indices back into range: with 3 sprites, -1 becomes (-1
    /// + 3) % 3 = 2, and 3 becomes 0. An empty list gives 0, for which Dress finds no sprite and
    /// disables the image.
    /// </summary>
    private int Wrapped(int index) => handSprites.Count is > 0 and var count ? (index % count + count) % count : 0;

    private void Dress(Image image, float opacity)
    {
        image.Color = image.Color with { A = opacity };
        image.Sprite = handSprites.ElementAtOrDefault(ImageIndex);
        image.Enabled = image.Sprite is not null;
        image.SetNativeSize();
        // Puts the image's own position on the fingertip, so that Follow can place it directly and
        // scaling and turning leave the tip in place.
        image.RectTransform.Pivot = image.Sprite?.Pivot ?? Anchor.Center;
        (image.Transform.LocalScale, image.Transform.Angle) = (new(scale), rotation);
    }

    private void Follow()
    {
        // A pointer at a quarter of the width and half the height gives (0.25, 0.5), and the tip
        // lies at those shares between the markers. Clamping keeps it between them when the
        // pointer leaves the screen.
        var share = Vector2.Clamp(Touches.Pointer / App.Screen.Size, Vector2.Zero, Vector2.One);
        var tip = Vector2.Lerp(screenPosBottomLeft.Position2D, screenPosTopRight.Position2D, share);
        handImage.Transform.Position = shadowImage.Transform.Position = new(tip, 0);
        // Relies on the line above having reset the position, or the shift would grow with each
        // frame. A hand of 200 by 200 at scale 1 moves its shadow by 9 on both axes.
        shadowImage.Transform.LocalPosition2D -= handImage.RectTransform.Size * ShadowShift * scale;
    }

    private TweenSequence Begin()
    {
        Tweens.Kill(handImage);
        return Tweens.Sequence(handImage);
    }

    private TweenSequence BeginPress()
    {
        handImage.Transform.LocalScale = new(scale);
        return Begin();
    }

    /// <summary>
    /// The factor is relative to the chosen scale: at scale 2, a press shrinks both images to 1.8.
    /// </summary>
    private TweenSequence Resize(TweenSequence sequence, float factor) => sequence
        .Append(handImage.Transform.TweenScale(factor * scale, PressSeconds))
        .Join(shadowImage.Transform.TweenScale(factor * scale, PressSeconds));

    private TweenSequence Fade(TweenSequence sequence, float opacity) => sequence
        .Append(handImage.TweenAlpha(opacity, FadeSeconds))
        .Join(shadowImage.TweenAlpha(opacity * ShadowOpacity, FadeSeconds));
}
