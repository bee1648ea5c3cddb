// The engine's colours for the drawing library and for the programs.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Raylib.Drawing;

internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(Color c) => new(c.R, c.G, c.B, c.A);

    public static Vector3 ToVector3(Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
}
