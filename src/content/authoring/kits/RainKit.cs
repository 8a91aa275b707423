namespace Quillmere.Content;

/// <summary>Falling drops of water, taken from the pool.</summary>
public static class RainKit
{
    public const string DropTag = "Drop";

    private const float SplashSeconds = 0.2f;

    /// <summary>Has a spout drip once it is started. The drops do not move with it.</summary>
    /// <param name="picture">The hidden object that shows what a drop looks like.</param>
    public static Spawner Drip(this SceneObject spout, string picture, float interval)
    {
        var stage = Stage.Of(spout);
        var holder = stage.Picture.AddChild("Drops");
        holder.Transform.SiblingIndex = stage[picture].Transform.SiblingIndex;
        return spout.Add(new Spawner
        {
            prefab = new("Drop", drop => BuildDrop(drop, stage.Drawing.SpriteOf(picture))),
            spawnPoint = spout.Transform,
            spawnTransform = holder.Transform,
            spawnCount = -1,
            spawnDelay = interval,

            // Along the spout's up direction, so downwards.
            velocity = -3,
        });
    }

    private static void BuildDrop(SceneObject drop, Sprite picture)
    {
        drop.Tag = DropTag;
        drop.Add(new SpriteRenderer { Sprite = picture });
        drop.Add(new Body { Mass = 0.01f, IsBullet = true, Constraints = BodyConstraints.FreezeRotation });
        drop.Add(new CircleCollider { Radius = 0.12f, Material = new(Friction: 0, Bounciness: 0.25f) });
        drop.Add<Splash>();
    }

    /// <summary>Shrinks a drop away where it strikes something solid, so that no puddle of bodies builds up.</summary>
    private sealed class Splash : Component
    {
        private Tween? shrinking;

        protected override void OnContactEnter(Collider other) =>
            shrinking ??= Transform.TweenScale(0.3f, SplashSeconds).OnComplete(() => Pool.Despawn(SceneObject));

        protected override void OnDisable()
        {
            shrinking?.Kill();
            shrinking = null;
        }
    }
}
