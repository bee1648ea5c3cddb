// Lays text out in a box and draws it glyph by glyph (no strings are made per frame): words wrap
// onto further lines when a line is too wide, the size shrinks a little when even that does not
// fit, and an outline of offset copies keeps light text readable on bright pictures.
using System.Numerics;
using System.Text;
using Raylib_cs;
using SunnyPark.Platform.Ui;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Interface;

internal sealed class TextDrawer(UiFonts fonts)
{
    private const float SmallestShrink = 0.6f;

    // Above this many window pixels of outline, eight copies show corners; sixteen stay round.
    private const float WideOutline = 3f;

    private static readonly Vector2[] OutlineOffsets = Ring(8);
    private static readonly Vector2[] WideOutlineOffsets = Ring(16);

    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>Draws <paramref name="text"/> inside <paramref name="box"/> (reference units) scaled by <paramref name="scale"/> pixels per unit.</summary>
    public void Draw(string text, UiBox box, float fontSize, TextAlignment alignment, Raylib_cs.Color color, bool outline, float scale)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return;
        var font = fonts.For(fontSize * scale);
        // Laid out with one font's metrics at every window size, so lines break the same way everywhere.
        var metrics = fonts.Metrics;
        float size = fontSize;
        for (float shrink = 1f; ; shrink -= 0.1f)
        {
            size = fontSize * shrink;
            Layout(metrics, text, size, box.Width);
            if (shrink <= SmallestShrink || (Widest() <= box.Width && lines.Count * size <= box.Height + 0.5f)) break;
        }
        float lineHeight = size;
        float top = box.Y + (box.Height - lines.Count * lineHeight) / 2f;
        var outlineColor = new Raylib_cs.Color((byte)40, (byte)40, (byte)70, (byte)(color.A * 0.85f));
        float outlineWidth = MathF.Max(1.2f, size * 0.06f);
        var offsets = outlineWidth * scale > WideOutline ? WideOutlineOffsets : OutlineOffsets;
        for (int l = 0; l < lines.Count; l++)
        {
            var (start, end, width) = lines[l];
            float left = alignment switch
            {
                TextAlignment.Left => box.X,
                TextAlignment.Right => box.X + box.Width - width,
                _ => box.X + (box.Width - width) / 2f,
            };
            var origin = new Vector2(left, top + l * lineHeight);
            if (outline)
            {
                foreach (var offset in offsets) DrawRun(font, metrics, text, start, end, origin + offset * outlineWidth, size, outlineColor);
            }
            DrawRun(font, metrics, text, start, end, origin, size, color);
        }
    }

    private static Vector2[] Ring(int count)
    {
        var ring = new Vector2[count];
        for (int i = 0; i < count; i++) ring[i] = new Vector2(MathF.Cos(i * MathF.Tau / count), MathF.Sin(i * MathF.Tau / count));
        return ring;
    }

    private float Widest()
    {
        float widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        return widest;
    }

    // Breaks at spaces and at line feeds; a single word wider than the box stays on its own line.
    private void Layout(Font font, string text, float size, float maxWidth)
    {
        lines.Clear();
        int lineStart = 0;
        float lineWidth = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f;
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used);
            if (rune.Value == '\n')
            {
                lines.Add((lineStart, i, lineWidth));
                i += used;
                lineStart = i;
                lineWidth = 0f;
                lastSpace = -1;
                continue;
            }
            float advance = Advance(font, rune.Value, size);
            if (rune.Value == ' ')
            {
                lastSpace = i;
                widthAtSpace = lineWidth;
            }
            else if (lineWidth + advance > maxWidth && lastSpace > lineStart)
            {
                lines.Add((lineStart, lastSpace, widthAtSpace));
                lineStart = lastSpace + 1;
                lineWidth = MeasureRun(font, text, lineStart, i, size);
                lastSpace = -1;
            }
            lineWidth += advance;
            i += used;
        }
        lines.Add((lineStart, text.Length, lineWidth));
    }

    private static float MeasureRun(Font font, string text, int start, int end, float size)
    {
        float width = 0f;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used);
            width += Advance(font, rune.Value, size);
            i += used;
        }
        return width;
    }

    private static void DrawRun(Font font, Font metrics, string text, int start, int end, Vector2 origin, float size, Raylib_cs.Color color)
    {
        var pen = origin;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used);
            if (rune.Value != ' ') DrawTextCodepoint(font, rune.Value, pen, size, color);
            pen.X += Advance(metrics, rune.Value, size);
            i += used;
        }
    }

    private static unsafe float Advance(Font font, int codepoint, float size)
    {
        int index = GetGlyphIndex(font, codepoint);
        var glyph = font.Glyphs[index];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width + glyph.OffsetX;
        return advance * size / font.BaseSize + size * 0.02f;
    }
}
