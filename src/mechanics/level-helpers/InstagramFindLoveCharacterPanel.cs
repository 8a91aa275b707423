namespace TavoGames.LevelSystem.Love.InstagramFindLove;

/// <summary>A portrait that changes its picture when an object with <see cref="TriggerTag"/> enters it.</summary>
public sealed class InstagramFindLoveCharacterPanel : Component
{
    public const string TriggerTag = "TriggerObject";

    public readonly DesignerEvent onTriggerEnterEvent = new();
    public required SpriteRenderer avatarSpriteRenderer;
    public required Sprite targetSprite;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == TriggerTag)
        {
            avatarSpriteRenderer.Sprite = targetSprite;
            avatarSpriteRenderer.Transform.PunchScale(new(0.1f), 0.2f);
            onTriggerEnterEvent.Invoke();
        }
    }
}
