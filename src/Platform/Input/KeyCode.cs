namespace TouchCare.Platform.Input;

/// <summary>Keyboard keys the game and the desktop stand-ins read.</summary>
public enum KeyCode
{
    None, Space, Escape, Enter, P, M, Z, X, LeftShift, LeftControl, UpArrow, DownArrow, LeftArrow, RightArrow,
    A, B, C, D, E, F, G, H, I, J, K, L, N, O, Q, R, S, T, U, V, W, Y,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Backspace, Tab,
}
