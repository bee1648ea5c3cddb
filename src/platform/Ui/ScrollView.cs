// A horizontal list that clips its content to its own rectangle and scrolls it by dragging.
namespace SunnyPark.Platform.Ui;

public sealed class ScrollView : Component
{
    private float position;

    /// <summary>The child rectangle that holds the items; wider than the view when there is something to scroll.</summary>
    public UiRect? Content { get; set; }

    /// <summary>0 shows the left end of the content, 1 the right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => position;
        set => position = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How far the content is moved left, in reference units.</summary>
    public float ContentOffset => ScrollableWidth * position;

    public float ScrollableWidth
    {
        get
        {
            var view = SceneObject.GetComponent<UiRect>();
            if (Content is null || view is null) return 0f;
            return MathF.Max(0f, Content.Size.X * Content.Placement.LocalScale.X - view.ComputeBox().Width);
        }
    }

    /// <summary>Scrolls just far enough that an item's rectangle lies inside the view.</summary>
    internal void Reveal(UiBox item)
    {
        var view = SceneObject.GetComponent<UiRect>();
        float width = ScrollableWidth;
        if (view is null || width <= 0f) return;
        var box = view.ComputeBox();
        if (item.X < box.X) HorizontalNormalizedPosition = position - (box.X - item.X) / width;
        else if (item.X + item.Width > box.X + box.Width) HorizontalNormalizedPosition = position + (item.X + item.Width - box.X - box.Width) / width;
    }

    internal void DragBy(float referenceUnits)
    {
        float width = ScrollableWidth;
        if (width > 0f) HorizontalNormalizedPosition = position - referenceUnits / width;
    }
}
