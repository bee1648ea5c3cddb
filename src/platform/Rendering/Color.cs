// A colour of 8-bit red, green, blue and alpha, laid out as four bytes so that vertex colours and
// texture pixels upload to the renderer without conversion.
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Rendering;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    // The park's palette: bright, friendly, readable on a small screen.
    public static Color White { get; } = new(255, 255, 255);
    public static Color Black { get; } = new(0, 0, 0);
    public static Color Clear { get; } = new(0, 0, 0, 0);
    public static Color Grey { get; } = new(150, 150, 160);
    public static Color Red { get; } = new(240, 60, 60);
    public static Color Orange { get; } = new(255, 150, 40);
    public static Color Yellow { get; } = new(255, 215, 50);
    public static Color Lime { get; } = new(150, 220, 60);
    public static Color Green { get; } = new(60, 180, 90);
    public static Color Mint { get; } = new(120, 230, 190);
    public static Color Sky { get; } = new(110, 190, 255);
    public static Color Blue { get; } = new(50, 110, 230);
    public static Color Purple { get; } = new(150, 90, 220);
    public static Color Pink { get; } = new(255, 130, 190);
    public static Color Brown { get; } = new(140, 90, 50);
    public static Color Cream { get; } = new(255, 240, 210);

    /// <summary>Components from 0..1 floats, clamped.</summary>
    public static Color FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>Parses "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa"; the '#' is optional.</summary>
    public static Color FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(c => new string(c, 2)));
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{hex}' is not a colour of the form #rrggbb or #rrggbbaa");
        if (digits.Length == 6) value = (value << 8) | 0xff;
        return new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>Blends from <paramref name="a"/> (t = 0) to <paramref name="b"/> (t = 1); t is clamped.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    /// <summary>Component-wise product, the usual way a tint applies to a colour.</summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Color WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>Moves towards white by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>Moves towards black by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector4() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public string ToHex() => $"#{R:x2}{G:x2}{B:x2}{A:x2}";

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
