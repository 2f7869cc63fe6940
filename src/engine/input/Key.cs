namespace BloomDrop.Engine;

/// <summary>The keys that the engine tells apart. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    MouseRight,
}
