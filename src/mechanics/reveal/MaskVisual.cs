namespace TavoGames.Quillmere.Mechanics.MaskMechanic;

/// <summary>The picture that a <see cref="MaskMechanic"/>'s window is looking for.</summary>
public sealed class MaskVisual : HiddenPicture;
