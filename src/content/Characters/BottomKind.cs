namespace SunnyPark.Content.Characters;

/// <summary>What a child wears below the shirt.</summary>
public enum BottomKind
{
    Shorts,
    Trousers,
    Skirt,
    Dress,
}
