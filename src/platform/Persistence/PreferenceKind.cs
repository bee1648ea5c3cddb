namespace SunnyPark.Platform.Persistence;

/// <summary>The three value types a preference can hold.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
