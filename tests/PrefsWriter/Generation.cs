using SunnyPark.Platform.Persistence;

namespace SunnyPark.PrefsWriter;

/// <summary>
/// The content of one generation: every key holds the generation number in its own type, so a file
/// that mixes two generations, or lost a key, is easy to spot.
/// </summary>
public static class Generation
{
    public const string CounterKey = "Generation";

    public static void Store(Preferences preferences, int generation, int keys)
    {
        for (var i = 0; i < keys; i++)
        {
            preferences.SetInt($"Int{i}", generation);
            preferences.SetFloat($"Float{i}", Float(generation));
            preferences.SetString($"Text{i}", Text(generation));
        }
        preferences.SetInt(CounterKey, generation);
    }

    /// <summary>The keys that do not hold <paramref name="generation"/>; empty for a whole generation.</summary>
    public static IEnumerable<string> KeysNotAt(Preferences preferences, int generation, int keys)
    {
        for (var i = 0; i < keys; i++)
        {
            if (preferences.GetInt($"Int{i}", -1) != generation) yield return $"Int{i}";
            if (preferences.GetFloat($"Float{i}", -1f) != Float(generation)) yield return $"Float{i}";
            if (preferences.GetString($"Text{i}") != Text(generation)) yield return $"Text{i}";
        }
    }

    private static float Float(int generation) => generation + 0.5f;

    // Long enough that a save takes a while, so kills often land in the middle of one.
    private static string Text(int generation) => string.Concat(Enumerable.Repeat($"{generation}\n=é\t", 300));
}
