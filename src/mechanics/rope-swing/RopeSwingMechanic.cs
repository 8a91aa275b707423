namespace TavoGames.Quillmere.Mechanics.RopeSwingMechanic;

/// <summary>The verdict of a swinging level. It has no rules: the level's triggers make it succeed or fail.</summary>
public sealed class RopeSwingMechanic : MechanicBase<RopeSwingMechanic>;
