namespace TavoGames.Quillmere;

/// <summary>A designer event that carries the mechanic that raised it.</summary>
public sealed class MechanicEvent : DesignerEvent<IMechanic>;
