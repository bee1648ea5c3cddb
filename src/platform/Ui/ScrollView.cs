// A list that clips its content to its own rectangle and scrolls it by dragging: sideways, or up and
// down for a page of text.
using System.Numerics;

namespace SunnyPark.Platform.Ui;

public sealed class ScrollView : Component
{
    private float position;

    /// <summary>The child rectangle that holds the items; longer than the view when there is something to scroll.</summary>
    public UiRect? Content { get; set; }

    /// <summary>Scrolls up and down instead of sideways.</summary>
    public bool Vertical { get; set; }

    /// <summary>0 shows the left end of the content, 1 the right end (for a vertical view: the top and the bottom).</summary>
    public float HorizontalNormalizedPosition
    {
        get => position;
        set => position = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>0 shows the top of a vertical view's content, 1 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => position;
        set => HorizontalNormalizedPosition = value;
    }

    /// <summary>How far the content is moved left (up for a vertical view), in reference units.</summary>
    public float ContentOffset => ScrollableWidth * position;

    /// <summary>How much longer the content is than the view along the way it scrolls.</summary>
    public float ScrollableWidth
    {
        get
        {
            var view = SceneObject.GetComponent<UiRect>();
            if (Content is null || view is null) return 0f;
            var box = view.ComputeBox();
            return Vertical
                ? MathF.Max(0f, Content.Size.Y * Content.Placement.LocalScale.Y - box.Height)
                : MathF.Max(0f, Content.Size.X * Content.Placement.LocalScale.X - box.Width);
        }
    }

    /// <summary>Scrolls just far enough that an item's rectangle lies inside the view.</summary>
    internal void Reveal(UiBox item)
    {
        var view = SceneObject.GetComponent<UiRect>();
        float width = ScrollableWidth;
        if (view is null || width <= 0f) return;
        var box = view.ComputeBox();
        var (start, length, viewStart, viewLength) = Vertical ? (item.Y, item.Height, box.Y, box.Height) : (item.X, item.Width, box.X, box.Width);
        if (start < viewStart) HorizontalNormalizedPosition = position - (viewStart - start) / width;
        else if (start + length > viewStart + viewLength) HorizontalNormalizedPosition = position + (start + length - viewStart - viewLength) / width;
    }

    /// <summary>Moves the content with a drag of the pointer by <paramref name="referenceUnits"/>.</summary>
    internal void DragBy(Vector2 referenceUnits)
    {
        float width = ScrollableWidth;
        if (width > 0f) HorizontalNormalizedPosition = position - (Vertical ? referenceUnits.Y : referenceUnits.X) / width;
    }
}
