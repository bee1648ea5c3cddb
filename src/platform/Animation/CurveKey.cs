// One key of an animation curve: a value at a time, with the slopes going in and coming out.
namespace SunnyPark.Platform.Animation;

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
