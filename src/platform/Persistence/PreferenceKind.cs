namespace SunnyPark.Platform.Persistence;

/// <summary>The three value types a preference can hold.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    String,
}
