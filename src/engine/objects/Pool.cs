namespace Quillmere.Engine;

/// <summary>
/// Reuses the copies of templates. A copy that is given back stays where it is, inactive, so it is destroyed with its
/// parent or its scene and the pool never keeps anything alive.
/// </summary>
public static class Pool
{
    private static List<Member> Members => Run.State<List<Member>>();

    public static SceneObject Spawn(
        Template template, Transform? parent = null, Vector3? position = null, float? angle = null)
    {
        var member = Members.Find(member => member.Template == template && !member.IsOut && !member.IsDestroyed)
            ?? template.Build().Add(new Member(template));
        member.IsOut = true;
        member.RestorePose();

        var spawned = Scenes.Place(member.SceneObject, parent, position, angle);
        spawned.SetActive(true);
        spawned.GetAll<IPoolable>().ForEach(poolable => poolable.OnSpawn());
        return spawned;
    }

    public static T Spawn<T>(
        Template<T> template, Transform? parent = null, Vector3? position = null, float? angle = null)
        where T : class => Spawn((Template)template, parent, position, angle).Require<T>();

    /// <summary>Gives an object back. One that never came from the pool is destroyed.</summary>
    public static void Despawn(SceneObject spawned)
    {
        switch (spawned.Get<Member>())
        {
            case null:
                spawned.Destroy();
                break;
            case { IsOut: true, IsDestroyed: false } member:
                member.IsOut = false;
                spawned.GetAll<IPoolable>().ForEach(poolable => poolable.OnDespawn());
                spawned.SetActive(false);
                break;
        }
    }

    public static void DespawnAll() => Members.ToList().ForEach(member => Despawn(member.SceneObject));

    private sealed class Member(Template template) : Component
    {
        private (Vector3 Position, float Angle, Vector3 Scale)? pose;

        public Template Template => template;
        public bool IsOut { get; set; }

        public void RestorePose()
        {
            pose ??= (Transform.LocalPosition, Transform.LocalAngle, Transform.LocalScale);
            (Transform.LocalPosition, Transform.LocalAngle, Transform.LocalScale) = pose.Value;

            // The pose was taken without a parent, where a rectangle's position is its anchored position.
            (Transform as RectTransform)?.AnchoredPosition = pose.Value.Position.AsVector2();
        }

        protected override void OnWake() => Members.Add(this);

        protected override void OnDestroy() => Members.Remove(this);
    }
}
