namespace Verdanholm.Engine.Input;

/// <summary>The keys and mouse buttons that the game can see.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Shift, Ctrl, Alt, Space, Escape, Enter, Tab,
    Left, Right, Up, Down,
    Mouse0, Mouse1, Mouse2,
}

/// <summary>The virtual axes: a stick to move with and one to look with. Right and up are positive.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
    MouseX,
    MouseY,
}
