namespace SunnyPark.Platform.Rendering;

/// <summary>Draws the mesh renderers below its object together: one draw per material instead of one per
/// piece, each piece still placed by its own object. For figures of many small rigid pieces, such as a
/// child, where every draw costs far more than its few triangles. See-through pieces are drawn on their own.</summary>
public sealed class PieceGroup : Component
{
    /// <summary>The most pieces one draw places; a group with more of one material takes several draws.</summary>
    public const int MaxPiecesPerDraw = 24;

    internal Frame.PieceMerge Merge { get; } = new();
}
