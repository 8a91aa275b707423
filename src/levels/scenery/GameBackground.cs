namespace TavoGames.Quillmere;

/// <summary>Scales its object's sprite so that it covers the main camera's view.</summary>
public sealed class GameBackground : Component
{
    public bool keepAspectRatio = true;

    /// <summary>Whether it follows later changes of the screen and the camera.</summary>
    public bool executeOnUpdate = true;

    /// <param name="keepAspect">
    /// When off, the sprite is stretched to the view exactly. When on, the axis that needs the greater scale gets it,
    /// and the other gets that times the sprite's side ratio, which keeps a square sprite square. Should that leave
    /// part of the view bare, the sprite is scaled evenly instead, just enough to cover it.
    /// </param>
    public void Resize(bool keepAspect)
    {
        Transform.LocalScale = Vector3.One;
        if (SceneObject.Require<SpriteRenderer>().Sprite is not { } sprite || Camera.Main is not { } camera)
        {
            return;
        }

        var size = sprite.Bounds.Size;
        var fill = 2 * camera.OrthographicSize * new Vector2(camera.Aspect, 1) / size;
        Vector2 shaped = fill.X > fill.Y ? new(fill.X, fill.X * size.Y / size.X) : new(fill.Y * size.X / size.Y, fill.Y);
        var covers = shaped.X >= fill.X && shaped.Y >= fill.Y;
        Transform.LocalScale = new(!keepAspect ? fill : covers ? shaped : new(Math.Max(fill.X, fill.Y)), 1);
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
