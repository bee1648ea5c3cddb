// The text form of the preferences file, one value per line so a maintainer can read it:
//
//   sunnypark-preferences 1
//   i<TAB>Cash<TAB>120
//   f<TAB>Volume<TAB>0.75
//   s<TAB>Name<TAB>Ann\nLee
//   end<TAB>3
//
// Keys and strings escape backslash, control characters and lone surrogates, so any string survives
// (UTF-8 could not carry a lone surrogate). Floats use the shortest text that parses back to the same
// bits. The closing count makes a cut-off file detectable.
using System.Globalization;
using System.Text;

namespace SunnyPark.Platform.Persistence;

internal static class PreferencesFileFormat
{
    private const string Header = "sunnypark-preferences 1";
    private const string Footer = "end";

    // Strict decoding: a byte sequence that is not UTF-8 is a broken file, not text to guess at.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var text = new StringBuilder();
        text.Append(Header).Append('\n');
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            var value = values[key];
            text.Append(TypeTag(value.Kind)).Append('\t');
            Escape(key, text);
            text.Append('\t');
            switch (value.Kind)
            {
                case PreferenceKind.Int: text.Append(value.Int.ToString(CultureInfo.InvariantCulture)); break;
                case PreferenceKind.Float: text.Append(value.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                default: Escape(value.Text!, text); break;
            }
            text.Append('\n');
        }
        text.Append(Footer).Append('\t').Append(values.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return Utf8.GetBytes(text.ToString());
    }

    /// <summary>Reads every well-formed entry. A file that is not wholly well-formed (a line that cannot
    /// be read, a missing header or end line, a count that does not match) comes back with the entries
    /// that could be read, the number of lines dropped and what was wrong first.</summary>
    public static ParsedPreferences Parse(byte[] bytes)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        var text = bytes.AsSpan();
        // An editor may save the file with a byte-order mark.
        if (text.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        string? fault = null;
        int dropped = 0;
        int? endCount = null;
        int lineNumber = 0;
        bool first = true;
        while (!text.IsEmpty)
        {
            int cut = text.IndexOf((byte)'\n');
            var bytesOfLine = cut < 0 ? text : text[..cut];
            text = cut < 0 ? [] : text[(cut + 1)..];
            lineNumber++;
            if (!TryDecode(bytesOfLine, out var line))
            {
                Drop($"line {lineNumber}: not UTF-8 text");
                first = false;
                continue;
            }
            // Tolerates CRLF from a hand edit: a real CR inside a value is always escaped.
            line = line.TrimEnd('\r');
            if (first)
            {
                first = false;
                if (line == Header) continue;
                fault ??= "missing header line";
            }
            if (line.Length == 0) continue;
            var fields = line.Split('\t');
            if (fields.Length == 2 && fields[0] == Footer && endCount is null && int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count))
            {
                endCount = count;
                continue;
            }
            if (endCount is not null) fault ??= $"line {lineNumber}: text after the end line";
            if (!TryParseEntry(fields, lineNumber, out var key, out var value, out var problem)) Drop(problem);
            else if (!values.TryAdd(key, value)) Drop($"line {lineNumber}: duplicate key");
        }
        if (endCount is null) fault ??= "end line missing (file cut off)";
        else if (endCount != values.Count) fault ??= "count does not match";
        return new ParsedPreferences(values, dropped, fault);

        void Drop(string problem)
        {
            dropped++;
            fault ??= problem;
        }
    }

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static bool TryDecode(ReadOnlySpan<byte> bytes, out string line)
    {
        try
        {
            line = Utf8.GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            line = "";
            return false;
        }
    }

    private static bool TryParseEntry(string[] fields, int lineNumber, out string key, out PreferenceValue value, out string problem)
    {
        key = "";
        value = default;
        problem = "";
        try
        {
            if (fields.Length != 3) throw new FormatException($"line {lineNumber}: expected type, key and value");
            key = Unescape(fields[1], lineNumber - 1);
            value = ParseValue(fields[0], fields[2], lineNumber - 1);
            return true;
        }
        catch (FormatException e)
        {
            problem = e.Message;
            return false;
        }
    }

    private static char TypeTag(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => 'i',
        PreferenceKind.Float => 'f',
        _ => 's',
    };

    private static PreferenceValue ParseValue(string tag, string field, int line) => tag switch
    {
        "i" => PreferenceValue.OfInt(ParseInt(field, line)),
        "f" => float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
            ? PreferenceValue.OfFloat(f)
            : throw new FormatException($"line {line + 1}: bad float"),
        "s" => PreferenceValue.OfString(Unescape(field, line)),
        _ => throw new FormatException($"line {line + 1}: unknown type '{tag}'"),
    };

    private static int ParseInt(string field, int line) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"line {line + 1}: bad integer");

    private static void Escape(string s, StringBuilder into)
    {
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            switch (c)
            {
                case '\\': into.Append(@"\\"); break;
                case '\t': into.Append(@"\t"); break;
                case '\n': into.Append(@"\n"); break;
                case '\r': into.Append(@"\r"); break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
                    {
                        into.Append(c).Append(s[++i]);
                    }
                    else if (char.IsControl(c) || char.IsSurrogate(c))
                    {
                        into.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        into.Append(c);
                    }
                    break;
            }
        }
    }

    private static string Unescape(string field, int line)
    {
        if (!field.Contains('\\')) return field;
        var s = new StringBuilder(field.Length);
        for (var i = 0; i < field.Length; i++)
        {
            if (field[i] != '\\')
            {
                s.Append(field[i]);
                continue;
            }
            if (++i == field.Length) throw new FormatException($"line {line + 1}: dangling backslash");
            switch (field[i])
            {
                case '\\': s.Append('\\'); break;
                case 't': s.Append('\t'); break;
                case 'n': s.Append('\n'); break;
                case 'r': s.Append('\r'); break;
                case 'u' when i + 4 < field.Length
                    && ushort.TryParse(field.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    s.Append((char)code);
                    i += 4;
                    break;
                default: throw new FormatException($"line {line + 1}: bad escape");
            }
        }
        return s.ToString();
    }
}

/// <summary>What a preferences file held: the entries read, how many lines were dropped, and the
/// first thing wrong with it (null for a wholly well-formed file).</summary>
internal sealed record ParsedPreferences(Dictionary<string, PreferenceValue> Values, int Dropped, string? Fault);
