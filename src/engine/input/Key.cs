namespace Quillmere.Engine;

/// <summary>The keys that the game can tell apart.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    F12,
}
