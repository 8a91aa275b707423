/*
 * Binds the generic DesignerEvent to concrete argument types, so that each has a plain named
 * class; the classes add no members, and all behaviour is inherited.
 */
using SkiaSharp;

namespace TavoGames;

// The designer events that components expose to templates, one for each kind of argument.

public sealed class IntEvent : DesignerEvent<int>;

public sealed class FloatEvent : DesignerEvent<float>;

public sealed class StringEvent : DesignerEvent<string>;

public sealed class BoolEvent : DesignerEvent<bool>;

public sealed class Vector3Event : DesignerEvent<Vector3>;

public sealed class Vector2Event : DesignerEvent<Vector2>;

public sealed class SceneObjectEvent : DesignerEvent<SceneObject>;

public sealed class QuaternionEvent : DesignerEvent<Quaternion>;

public sealed class TransformEvent : DesignerEvent<Transform>;

public sealed class ColorEvent : DesignerEvent<Color>;

/// <summary>
/// Carries a SkiaSharp image, so its listeners take an SKImage.
/// </summary>
public sealed class Texture2DEvent : DesignerEvent<SKImage>;

public sealed class AudioClipEvent : DesignerEvent<AudioClip>;

/// <summary>
/// Built on the two-argument generic, with the bool first.
/// </summary>
public sealed class BoolFloatEvent : DesignerEvent<bool, float>;
