namespace TavoGames.Quillmere.Mechanics.FindMechanic;

/// <summary>An item of a <see cref="FindMechanic"/>'s strip: the picture of a hidden object, and its tick.</summary>
public sealed class FindSpriteItem : Component
{
    public required SpriteRenderer spriteRenderer;
    public required SceneObject sign;

    public void SetImage(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    public void ShowSign(FindSelectable? selectable = null) => sign.SetActive(true);

    protected override void OnWake() => sign.SetActive(false);
}
