namespace SunnyPark.Platform.Persistence;

/// <summary>
/// One stored value with its type. A float is kept as its bit pattern so that equality is exact
/// (0 and -0 differ) and a write of the same bits is recognised as no change.
/// </summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Bits, string? Text)
{
    public static PreferenceValue OfInt(int value) => new(PreferenceKind.Int, value, null);

    public static PreferenceValue OfFloat(float value) =>
        new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PreferenceValue OfString(string value) => new(PreferenceKind.String, 0, value);

    public int Int => Bits;

    public float Float => BitConverter.Int32BitsToSingle(Bits);
}
