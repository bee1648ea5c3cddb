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

    /// <summary>Reads the whole file or throws <see cref="FormatException"/> saying what is wrong.</summary>
    public static Dictionary<string, PreferenceValue> Parse(byte[] bytes)
    {
        string text;
        try
        {
            text = Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("not UTF-8 text");
        }

        // Tolerates CRLF from a hand edit: a real CR inside a value is always escaped.
        var lines = text.Split('\n').Select(line => line.TrimEnd('\r')).ToArray();
        if (lines[0] != Header) throw new FormatException("missing header line");

        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = lines[i].Split('\t');
            if (fields.Length == 2 && fields[0] == Footer)
            {
                if (ParseInt(fields[1], i) != values.Count) throw new FormatException($"line {i + 1}: count does not match");
                if (lines.Skip(i + 1).Any(line => line.Length > 0)) throw new FormatException($"line {i + 2}: text after the end line");
                return values;
            }
            if (fields.Length != 3) throw new FormatException($"line {i + 1}: expected type, key and value");
            var key = Unescape(fields[1], i);
            if (!values.TryAdd(key, ParseValue(fields[0], fields[2], i))) throw new FormatException($"line {i + 1}: duplicate key");
        }
        throw new FormatException("end line missing (file cut off)");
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
