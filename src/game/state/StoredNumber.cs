// Numbers that one scene stores and another reads: a selection number that picks from what the
// reading scene holds, the Cash balance, and the stored floats (volume, sensitivity). A value out of
// range or of another type (an old or hand-edited file) would leave the park without a child or a
// skin, so it falls back with a warning; so do the grown-ups' choices and volumes, which a missing
// key leaves at today's behaviour.
using System.Globalization;
using SunnyPark.Platform;

namespace SunnyPark.Game.State;

public static class StoredNumber
{
    /// <summary>The integer under <paramref name="key"/> (0 when missing) when it picks one of
    /// <paramref name="count"/> entries; otherwise <paramref name="fallback"/>, with one warning line.</summary>
    public static int Index(Engine engine, string key, int count, int fallback = 0)
    {
        if (!Read(engine, key, fallback, out int n)) return fallback;
        if (n >= 0 && n < count) return n;
        return Reject(engine, key, $"{Text(n)}, outside 0 to {Text(count - 1)}", fallback);
    }

    /// <summary><paramref name="n"/>, a number kept for later under <paramref name="name"/>, when it picks one
    /// of <paramref name="count"/> entries; otherwise <paramref name="fallback"/>, with one warning line.</summary>
    public static int Checked(Engine engine, string name, int n, int count, int fallback = 0) =>
        n >= 0 && n < count ? n : Reject(engine, name, $"{Text(n)}, outside 0 to {Text(count - 1)}", fallback);

    /// <summary>The integer under <paramref name="key"/> when it is one of <paramref name="allowed"/>; missing,
    /// <paramref name="fallback"/> quietly; anything else, <paramref name="fallback"/> with one warning line.</summary>
    public static int OneOf(Engine engine, string key, IReadOnlyList<int> allowed, int fallback)
    {
        if (!engine.Preferences.HasKey(key)) return fallback;
        if (!Read(engine, key, fallback, out int n)) return fallback;
        return allowed.Contains(n) ? n : Reject(engine, key, Text(n) + ", not one of " + string.Join(", ", allowed.Select(Text)), fallback);
    }

    /// <summary>The float under <paramref name="key"/> when it lies in 0 to 1; missing, <paramref name="fallback"/>
    /// quietly; anything else, <paramref name="fallback"/> with one warning line.</summary>
    public static float Fraction(Engine engine, string key, float fallback)
    {
        var preferences = engine.Preferences;
        if (!preferences.HasKey(key)) return fallback;
        float stored = preferences.GetFloat(key, float.NaN);
        if (stored >= 0f && stored <= 1f) return stored;
        string what = float.IsNaN(stored) ? "not a number" : stored.ToString(CultureInfo.InvariantCulture) + ", outside 0 to 1";
        Warn(engine, key, what, fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    /// <summary>The balance under "Cash" (0 when missing); a negative one reads 0, with one warning line.</summary>
    public static int Balance(Engine engine)
    {
        if (!Read(engine, PrefKeys.Cash, 0, out int balance)) return 0;
        return balance >= 0 ? balance : Reject(engine, PrefKeys.Cash, Text(balance) + ", below zero", 0);
    }

    /// <summary>The float under <paramref name="key"/>, or <paramref name="fallback"/> when it is missing;
    /// one that is not a float, not a number or infinite reads <paramref name="fallback"/>, with one warning line.</summary>
    public static float Float(Engine engine, string key, float fallback)
    {
        var preferences = engine.Preferences;
        if (!preferences.HasKey(key)) return fallback;
        if (!preferences.TryGetFloat(key, out float value)) return RejectFloat(engine, key, "not a number", fallback);
        return float.IsFinite(value) ? value : RejectFloat(engine, key, Text(value), fallback);
    }

    // False when the stored value is unusable (already warned about); a missing key reads 0.
    private static bool Read(Engine engine, string key, int fallback, out int value)
    {
        var preferences = engine.Preferences;
        if (preferences.TryGetInt(key, out value)) return true;
        value = 0;
        if (!preferences.HasKey(key)) return true;
        Reject(engine, key, "not a whole number", fallback);
        return false;
    }

    private static int Reject(Engine engine, string key, string what, int fallback)
    {
        Warn(engine, key, what, Text(fallback));
        return fallback;
    }

    private static void Warn(Engine engine, string key, string what, string fallback) =>
        engine.Log.Warning($"stored \"{key}\" is {what}; using {fallback}");

    private static float RejectFloat(Engine engine, string key, string what, float fallback)
    {
        engine.Log.Warning($"stored \"{key}\" is {what}; using {Text(fallback)}");
        return fallback;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Text(float n) => n.ToString(CultureInfo.InvariantCulture);
}
