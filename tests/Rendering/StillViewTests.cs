/*
 * Checks which part of the picture StillView.Redraw asks to have drawn again. It compares each
 * call with the one before, so the order of calls matters: the first draws everything, and later
 * ones only where moving things were or are, unless something else changed.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Tests.Rendering;

/// <summary>When a still camera's picture keeps the frame before, and when it must be drawn whole.</summary>
public class StillViewTests
{
    private static readonly PixelArea Viewport = new(0, 0, 960, 540);
    /// <summary>
    /// The starting state of both tests. The cases below change one property of it at a time.
    /// </summary>
    private static readonly ViewState State = new(Matrix4x4.Identity, Matrix4x4.Identity, Viewport, 1, 960, 540, Color.Blue, Color.White, true, -1, 2, 7, 1);
    private static readonly PixelArea Left = new(10, 10, 100, 100), Right = new(300, 20, 50, 50);

    private static (List<VisibleItem>, List<DrawItem>) Things(Material paint)
    {
        var items = new List<DrawItem> { new(Shapes.Box(), paint, Matrix4x4.Identity, Vector3.Zero, 1f, 0, true, Still: true) };
        return ([new VisibleItem(0, items[0].Mesh, 0f)], items);
    }

    [Fact]
    public void A_kept_picture_is_drawn_again_where_things_changed_then_and_now()
    {
        var view = new StillView();
        var (opaque, items) = Things(new Material("paint"));

        Assert.Equal(Viewport, view.Redraw(State, opaque, items, Left));
        // Left must be drawn again although nothing moves there now, because the last picture
        // still shows something in it. The union is (10, 10, 340, 100).
        Assert.Equal(Left.Union(Right), view.Redraw(State, opaque, items, Right));
        Assert.Equal(Right, view.Redraw(State, opaque, items, PixelArea.Empty));
        // One empty call clears the last traces on the right, and only the call after it has
        // nothing left to draw.
        Assert.True(view.Redraw(State, opaque, items, PixelArea.Empty).IsEmpty);
        // Most of the view changing is drawn whole.
        Assert.Equal(Viewport, view.Redraw(State, opaque, items, new PixelArea(0, 0, 900, 500)));
    }

    [Fact]
    public void A_change_to_the_view_the_light_or_a_still_thing_or_another_way_of_drawing_draws_it_whole()
    {
        var paint = new Material("paint");
        var (opaque, items) = Things(paint);
        var changes = new (string What, Action<StillView> Change, ViewState State)[]
        {
            ("camera moved", _ => { }, State with { View = Matrix4x4.CreateTranslation(0f, 0f, 1f) }),
            ("light changed", _ => { }, State with { Light = 8 }),
            ("still shadows drawn again", _ => { }, State with { StillShadows = 2 }),
            ("new picture", _ => { }, State with { Picture = 2 }),
            ("paint changed", _ => paint.Color = Color.Red, State),
            ("drawn another way", view => view.Forget(), State),
        };
        foreach (var (what, change, state) in changes)
        {
            // The paint is shared by all cases and one of them turns it red, so it is reset before
            // each.
            paint.Color = Color.White;
            var view = new StillView();
            view.Redraw(State, opaque, items, Left);
            // Proves that the view is keeping its picture before the change. Otherwise a full
            // redraw afterwards would say nothing about the change.
            Assert.Equal(Left, view.Redraw(State, opaque, items, Left));

            change(view);

            // Moving things cover the same area as before, so a full redraw can only come from the
            // change. The case's name is the message on failure.
            Assert.True(Viewport == view.Redraw(state, opaque, items, Left), what);
        }
    }
}
