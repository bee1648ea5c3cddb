/*
 * Keeps the pointer state the game reads apart from the Next values written by
 * InputState.SetPointer, until InputState.BeginFrame calls Advance to copy them over.
 */
using System.Numerics;

namespace SunnyPark.Platform.Input;

/// <summary>The mouse or a touch, in reference canvas units (1280 by 720, origin top left).</summary>
public sealed class PointerState
{
    public Vector2 Position { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool Pressed { get; internal set; }

    public bool Released { get; internal set; }

    public bool IsSecondaryDown { get; internal set; }

    internal Vector2 NextPosition { get; set; }

    internal bool NextDown { get; set; }

    internal bool NextSecondaryDown { get; set; }

    internal void Advance()
    {
        Position = NextPosition;
        // Both edges compare against the previous frame's IsDown, so it must be overwritten after
        // them.
        Pressed = NextDown && !IsDown;
        Released = !NextDown && IsDown;
        IsDown = NextDown;
        IsSecondaryDown = NextSecondaryDown;
    }
}
