namespace Quillmere.Engine;

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    public override Type MainType => typeof(T);

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Transform? parent = null, Vector3? position = null, float? angle = null) =>
        base.Instantiate(parent, position, angle).Require<T>();
}
