namespace TavoGames.Quillmere.Mechanics;

/// <summary>Keeps a dragged or wandering object of a level inside the area of a collider.</summary>
public sealed class ConstrainCollider2D : ConstrainToCollider;
