namespace Engine.Input;

/// <summary>The keys the game reads. <see cref="Back"/> is the phone's back key (Escape on the desktop).</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Back, LeftShift, F11,
}
