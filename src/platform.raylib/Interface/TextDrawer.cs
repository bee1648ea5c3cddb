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

    private string laidOut = "";
    private Font font;
    private float size, top, outlineWidth;
    private Vector2[] offsets = OutlineOffsets;
    private UiBox area;
    private TextAlignment align;

    /// <summary>Draws <paramref name="text"/> inside <paramref name="box"/> (reference units) scaled by <paramref name="scale"/> pixels per unit.</summary>
    public void Draw(string text, UiBox box, float fontSize, TextAlignment alignment, Raylib_cs.Color color, bool outline, float scale)
    {
        if (Lay(text, box, fontSize, alignment, scale)) DrawLaidOut(color, outline);
    }

    /// <summary>Lays the text out for <see cref="DrawLaidOut"/>; false when there is nothing to draw.</summary>
    public bool Lay(string text, UiBox box, float fontSize, TextAlignment alignment, float scale)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return false;
        font = fonts.For(fontSize * scale);
        // Laid out with one font's metrics at every window size, so lines break the same way everywhere.
        var metrics = fonts.Metrics;
        for (float shrink = 1f; ; shrink -= 0.1f)
        {
            size = fontSize * shrink;
            Layout(metrics, text, size, box.Width);
            if (shrink <= SmallestShrink || (Widest() <= box.Width && lines.Count * size <= box.Height + 0.5f)) break;
        }
        (laidOut, area, align) = (text, box, alignment);
        top = box.Y + (box.Height - lines.Count * size) / 2f;
        outlineWidth = MathF.Max(1.2f, size * 0.06f);
        offsets = outlineWidth * scale > WideOutline ? WideOutlineOffsets : OutlineOffsets;
        return true;
    }

    /// <summary>What the laid-out text covers, outline and the glyphs' overhang included, in reference units.</summary>
    public UiBox LaidOutBounds()
    {
        float left = float.MaxValue, right = float.MinValue;
        for (int l = 0; l < lines.Count; l++)
        {
            float start = LineLeft(lines[l].Width);
            (left, right) = (MathF.Min(left, start), MathF.Max(right, start + lines[l].Width));
        }
        float margin = outlineWidth + size * 0.25f;
        return new UiBox(left - margin, top - margin, right - left + 2 * margin, lines.Count * size + 2 * margin);
    }

    public void DrawLaidOut(Raylib_cs.Color color, bool outline)
    {
        var metrics = fonts.Metrics;
        var outlineColor = new Raylib_cs.Color((byte)40, (byte)40, (byte)70, (byte)(color.A * 0.85f));
        for (int l = 0; l < lines.Count; l++)
        {
            var (start, end, width) = lines[l];
            var origin = new Vector2(LineLeft(width), top + l * size);
            if (outline)
            {
                foreach (var offset in offsets) DrawRun(font, metrics, laidOut, start, end, origin + offset * outlineWidth, size, outlineColor);
            }
            DrawRun(font, metrics, laidOut, start, end, origin, size, color);
        }
    }

    private float LineLeft(float width) => align switch
    {
        TextAlignment.Left => area.X,
        TextAlignment.Right => area.X + area.Width - width,
        _ => area.X + (area.Width - width) / 2f,
    };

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
