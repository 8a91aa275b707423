namespace TavoGames.Quillmere;

/// <summary>Scales its object's sprite so that it covers the main camera's view.</summary>
public sealed class GameBackground : Component
{
    public bool keepAspectRatio = true;

    /// <summary>Whether it follows later changes of the screen and the camera.</summary>
    public bool executeOnUpdate = true;

    /// <param name="keepAspect">
    /// When off, the sprite is stretched to the view exactly. When on, the axis that needs the greater scale gets it,
    /// and the other gets that times the sprite's side ratio, which keeps a square sprite square.
    /// </param>
    public void Resize(bool keepAspect)
    {
        if (SceneObject.Require<SpriteRenderer>().Sprite is not { } sprite || Camera.Main is not { } camera)
        {
            return;
        }

        var size = sprite.Bounds.Size;
        var fill = 2 * camera.OrthographicSize * new Vector2(camera.Aspect, 1) / size;
        var shaped = fill.X > fill.Y ? fill.X * size / size.X : fill.Y * size / size.Y;

        // The side ratio alone could leave the view uncovered along the sprite's short side.
        Transform.LocalScale = new(keepAspect ? Vector2.Max(shaped, fill) : fill, 1);
    }

    protected override void OnFirstFrame() => Resize(keepAspectRatio);

    protected override void OnFixedStep()
    {
        if (executeOnUpdate)
        {
            Resize(keepAspectRatio);
        }
    }
}
