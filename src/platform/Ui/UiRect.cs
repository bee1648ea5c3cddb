// The rectangle of a user-interface object, in reference units with y growing downwards.
// The object's local position (x, y) offsets its pivot from its anchor point in the parent's
// rectangle; its local scale scales it; a stretched rectangle fills the parent less its margins.
using System.Numerics;

namespace SunnyPark.Platform.Ui;

public sealed class UiRect : Component
{
    /// <summary>Where in the parent the object hangs, (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Which point of the object sits on the anchor, (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 Size { get; set; } = new(100f, 100f);

    public bool Stretch { get; set; }

    /// <summary>Left, top, right, bottom insets when stretched.</summary>
    public Vector4 Margins { get; set; }

    /// <summary>The rectangle on the reference canvas.</summary>
    public UiBox ComputeBox()
    {
        var parentRect = Placement.Parent?.SceneObject.GetComponent<UiRect>();
        var parentBox = parentRect?.ComputeBoxForChildren() ?? new UiBox(0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var scale = Placement.LocalScale;
        var offset = new Vector2(Placement.LocalPosition.X, Placement.LocalPosition.Y);
        if (Stretch)
        {
            return new UiBox(
                parentBox.X + Margins.X + offset.X,
                parentBox.Y + Margins.Y + offset.Y,
                (parentBox.Width - Margins.X - Margins.Z) * scale.X,
                (parentBox.Height - Margins.Y - Margins.W) * scale.Y);
        }
        var size = Size * new Vector2(scale.X, scale.Y);
        var anchorPoint = new Vector2(parentBox.X, parentBox.Y) + Anchor * new Vector2(parentBox.Width, parentBox.Height);
        var topLeft = anchorPoint + offset - Pivot * size;
        return new UiBox(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    // A scroll view's content moves inside it.
    private UiBox ComputeBoxForChildren()
    {
        var box = ComputeBox();
        var scroll = SceneObject.Placement.Parent?.SceneObject.GetComponent<ScrollView>();
        if (scroll is null || scroll.Content != this) return box;
        return scroll.Vertical ? box with { Y = box.Y - scroll.ContentOffset } : box with { X = box.X - scroll.ContentOffset };
    }
}
