namespace TavoGames.Quillmere.HintSystem;

/// <summary>A hint with no look of its own: the template wires its events to whatever shows and hides it.</summary>
public sealed class DefaultHint : HintBase;
