namespace Levels.Wedding.RingBearer.Scripts;

/// <summary>Marks the object that gravity acts on in a ring level. The <see cref="Ring"/> does the switching.</summary>
public sealed class GravityController : Component;
