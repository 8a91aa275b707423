namespace Quillmere.Engine;

/// <summary>Short ways to make interface objects and to reach their rectangles.</summary>
public static class RectTransformAccess
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of an object that is known to be part of the interface.</summary>
        public RectTransform RectTransform => sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" has no RectTransform.");

        /// <summary>Adds an empty interface child that fills this object.</summary>
        public SceneObject AddRect(string name) => sceneObject.AddChild(name, new RectTransform().Stretch());
    }

    extension(Component component)
    {
        /// <summary>The transform of a component that is known to be part of the interface.</summary>
        public RectTransform RectTransform => component.SceneObject.RectTransform;
    }
}
