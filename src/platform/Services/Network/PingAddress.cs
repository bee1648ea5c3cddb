// The probe's one address. It comes from the game's setting, or from SUNNYPARK_PING_ADDRESS when
// that is set, and only a plain dotted IPv4 literal is taken: no host name, so no name lookup, and
// none of the short or hexadecimal forms that other parsers accept.
using System.Net;

namespace SunnyPark.Platform.Services.Network;

public static class PingAddress
{
    public const string EnvironmentVariable = "SUNNYPARK_PING_ADDRESS";

    /// <summary>The address text to use: the environment's when set and not empty, else the setting's.</summary>
    public static string Choose(string setting, Func<string, string?> environmentVariable)
    {
        var fromEnvironment = environmentVariable(EnvironmentVariable);
        return string.IsNullOrEmpty(fromEnvironment) ? setting : fromEnvironment;
    }

    public static string Choose(string setting) => Choose(setting, Environment.GetEnvironmentVariable);

    /// <summary>Four decimal numbers 0 to 255 without leading zeros, separated by dots; nothing else.</summary>
    public static bool TryParse(string? text, out IPAddress address)
    {
        address = IPAddress.None;
        if (string.IsNullOrEmpty(text)) return false;
        var parts = text.Split('.');
        if (parts.Length != 4) return false;
        var bytes = new byte[4];
        for (int i = 0; i < 4; i++)
        {
            var part = parts[i];
            if (part.Length is 0 or > 3 || (part.Length > 1 && part[0] == '0')) return false;
            int value = 0;
            foreach (char c in part)
            {
                if (c is < '0' or > '9') return false;
                value = value * 10 + (c - '0');
            }
            if (value > 255) return false;
            bytes[i] = (byte)value;
        }
        address = new IPAddress(bytes);
        return true;
    }
}
