namespace SunnyPark.Platform.Input;

/// <summary>The keys the game and the hosts know about.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, LeftShift, RightShift, LeftControl, RightControl,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    // A gamepad's D-pad and its lower (A), right (B) and upper (Y) face buttons.
    PadUp, PadDown, PadLeft, PadRight, PadA, PadB, PadY,
}
