using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>A place in the park kept for an attraction: its mode number, a pad of ground, and the start point beside it.</summary>
public sealed record ParkArea(int ModeNo, Vector2 Centre, Vector2 PadSize, Color PadColor, Vector2 Start, float StartYaw);
