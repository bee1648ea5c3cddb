// Pointer handling for the user interface: hover, press, click, slider drags and scroll drags,
// drags on the open screen (looking around), the keyboard and pad focus, and the currently
// selected element. Hit testing uses the same rectangles the host draws.
using System.Numerics;
using SunnyPark.Platform.Input;

namespace SunnyPark.Platform.Ui;

public sealed class UiSystem
{
    // A drag shorter than this still counts as a click on a button inside a scroll view.
    private const float DragThreshold = 12f;
    // Reference units a page moves for one notch of the mouse wheel.
    private const float WheelUnits = 400f;

    private readonly List<Canvas> canvases = [];
    private readonly List<Button> buttons = [];
    private bool canvasesSorted = true;
    private Button? pressedButton;
    private Slider? draggedSlider;
    private ScrollView? draggedScroll;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private bool dragging;
    private bool draggingOpenScreen;
    private Vector2 openScreenLast;
    private readonly FocusNavigator focus;

    // Made by the engine only.
    internal UiSystem() => focus = new FocusNavigator(this);

    /// <summary>The button or slider the keyboard or pad focus is on; null when none.</summary>
    public SceneObject? Focused => focus.Focused;

    /// <summary>The rectangle of the focused button while the focus shows (after a key, until the next pointer press).</summary>
    public UiBox? FocusBox => focus.Box;

    /// <summary>How far a drag begun on the open screen (on no element) moved this frame, in reference units.</summary>
    public Vector2 OpenScreenDrag { get; private set; }

    /// <summary>Puts the keyboard focus on a button or slider and shows it.</summary>
    public void Focus(SceneObject? element) => focus.Focus(element);

    /// <summary>The element last clicked or chosen; null when none.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>Whether the pointer is over any live user-interface element (the park ignores such drags).</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>Every live canvas, lowest sort order first: the order to draw in.</summary>
    public IReadOnlyList<Canvas> LiveCanvases()
    {
        if (!canvasesSorted)
        {
            // Stable, so canvases of equal order keep the order they went live in.
            var sorted = canvases.OrderBy(c => c.SortOrder).ToArray();
            canvases.Clear();
            canvases.AddRange(sorted);
            canvasesSorted = true;
        }
        return canvases;
    }

    internal void Track(Canvas canvas, bool live)
    {
        if (live) canvases.Add(canvas);
        else canvases.Remove(canvas);
        canvasesSorted = false;
    }

    internal void Track(Button button, bool live)
    {
        if (live) buttons.Add(button);
        else
        {
            buttons.Remove(button);
            button.IsHovered = button.IsPressed = false;
            if (pressedButton == button) pressedButton = null;
        }
    }

    internal void CanvasesChanged() => canvasesSorted = false;

    /// <summary>Presses a button as a player would: only a live, interactable button on a live canvas can be pressed.</summary>
    public bool Press(Button button)
    {
        if (!CanPress(button)) return false;
        Click(button);
        return true;
    }

    /// <summary>Finds a live button by its object's name and presses it.</summary>
    public bool Press(string buttonName)
    {
        foreach (var button in buttons.ToArray())
        {
            if (button.Name == buttonName && CanPress(button))
            {
                Click(button);
                return true;
            }
        }
        return false;
    }

    /// <summary>The rectangle of an element clipped by the scroll views around it; empty when clipped away.</summary>
    public static UiBox VisibleBox(UiRect rect)
    {
        var box = rect.ComputeBox();
        for (var p = rect.Placement.Parent; p is not null; p = p.Parent)
        {
            var scroll = p.SceneObject.GetComponent<ScrollView>();
            var view = p.SceneObject.GetComponent<UiRect>();
            if (scroll is not null && view is not null) box = box.Intersect(view.ComputeBox());
        }
        return box;
    }

    /// <summary>Whether a pointer could press the button now: live, interactable, on a live canvas and not
    /// covered (an item of a scroll view counts when its view is not covered).</summary>
    public bool IsReachable(Button button) => CanPress(button) && IsReachable(button.SceneObject);

    /// <summary>Whether a pointer could use the button or slider on this object now (see the other overload).</summary>
    public bool IsReachable(SceneObject element)
    {
        if (!element.ActiveInHierarchy || element.IsDestroyed || !UnderLiveCanvas(element) || element.GetComponent<UiRect>() is not { } rect) return false;
        if (element.GetComponent<Button>() is { } own && !CanPress(own)) return false;
        var scroll = EnclosingScroll(rect);
        var visible = VisibleBox(rect);
        if (scroll is null || (visible.Width > 0f && visible.Height > 0f))
        {
            var hit = HitTest(visible.Center, out var slider, out _, out _);
            return (hit is not null && hit.SceneObject == element) || (slider is not null && slider.SceneObject == element);
        }
        // Scrolled out of view: reachable when the view is, at its edge on the item's side.
        var view = VisibleBox(scroll.SceneObject.GetComponent<UiRect>()!);
        var centre = rect.ComputeBox().Center;
        var edge = new Vector2(Math.Clamp(centre.X, view.X + 1f, view.X + view.Width - 1f), Math.Clamp(centre.Y, view.Y + 1f, view.Y + view.Height - 1f));
        HitTest(edge, out _, out var hitScroll, out _);
        return hitScroll == scroll;
    }

    internal static ScrollView? EnclosingScroll(UiRect rect)
    {
        for (var p = rect.Placement.Parent; p is not null; p = p.Parent)
        {
            if (p.SceneObject.GetComponent<ScrollView>() is { IsLive: true } scroll && p.SceneObject.GetComponent<UiRect>() is not null) return scroll;
        }
        return null;
    }

    internal void HandleKeys(InputState input) => focus.HandleKeys(input);

    internal void HandlePointer(InputState input)
    {
        var pointer = input.Pointer;
        var position = pointer.Position;
        if (pointer.Pressed) focus.Hide();
        if (canvases.Count == 0)
        {
            PointerOverUi = false;
            TrackOpenScreenDrag(pointer, startsOnOpenScreen: true);
            return;
        }
        var hit = HitTest(position, out var hitSlider, out var hitScroll, out bool overUi);
        TrackOpenScreenDrag(pointer, startsOnOpenScreen: !overUi && hitScroll is null);
        PointerOverUi = overUi || pressedButton is not null || draggedSlider is not null || draggedScroll is not null;
        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            button.IsHovered = button == hit;
            button.IsPressed = button == pressedButton && button == hit;
            button.UpdateTint();
        }
        // The wheel scrolls a page of text under the pointer; a notch is a tenth on the wheel's axis.
        if (hitScroll is { Vertical: true } && input.GetAxisRaw(AxisNames.MouseScrollWheel) is var wheel && wheel != 0f)
            hitScroll.DragBy(new Vector2(0f, wheel * WheelUnits));
        if (pointer.Pressed)
        {
            pressPosition = lastPosition = position;
            dragging = false;
            pressedButton = hit;
            draggedSlider = hitSlider;
            draggedScroll = hitScroll;
        }
        if (pointer.IsDown)
        {
            if (draggedSlider is not null) DragSlider(draggedSlider, position);
            if (draggedScroll is not null)
            {
                if (Vector2.Distance(position, pressPosition) > DragThreshold) dragging = true;
                if (dragging) draggedScroll.DragBy(position - lastPosition);
            }
            lastPosition = position;
        }
        if (pointer.Released)
        {
            if (pressedButton is not null && pressedButton == hit && !dragging && CanPress(pressedButton)) Click(pressedButton);
            pressedButton = null;
            draggedSlider = null;
            draggedScroll = null;
            dragging = false;
        }
    }

    private void TrackOpenScreenDrag(PointerState pointer, bool startsOnOpenScreen)
    {
        if (pointer.Pressed) draggingOpenScreen = startsOnOpenScreen;
        OpenScreenDrag = draggingOpenScreen && pointer.IsDown && !pointer.Pressed ? pointer.Position - openScreenLast : Vector2.Zero;
        openScreenLast = pointer.Position;
        if (!pointer.IsDown) draggingOpenScreen = false;
    }

    private void Click(Button button)
    {
        Selected = button.SceneObject;
        button.RunBindings();
    }

    private bool CanPress(Button button) =>
        button.IsLive && button.Interactable && !button.IsDestroyed && UnderLiveCanvas(button.SceneObject);

    private static bool UnderLiveCanvas(SceneObject obj)
    {
        for (var p = obj.Placement; p is not null; p = p.Parent)
        {
            var canvas = p.SceneObject.GetComponent<Canvas>();
            if (canvas is not null) return canvas.IsLive;
        }
        return false;
    }

    private static void DragSlider(Slider slider, Vector2 position)
    {
        var rect = slider.SceneObject.GetComponent<UiRect>();
        if (rect is null || !slider.Interactable) return;
        var box = rect.ComputeBox();
        float t = box.Width > 0f ? Math.Clamp((position.X - box.X) / box.Width, 0f, 1f) : 0f;
        slider.Value = slider.MinValue + t * (slider.MaxValue - slider.MinValue);
    }

    // The topmost element under the point: later canvases, and later objects within one, are on top.
    /// <summary>Whether a picture on a canvas drawn above <paramref name="rect"/>'s own canvas covers the point
    /// (an ad in front), so that what lies below must not take a press there.</summary>
    public bool IsCovered(UiRect rect, Vector2 point)
    {
        var own = rect.SceneObject.GetComponentInParent<Canvas>();
        var live = LiveCanvases();
        for (int i = 0; i < live.Count; i++)
        {
            if (own is not null && live[i].SortOrder <= own.SortOrder) continue;
            if (Covers(live[i].SceneObject, point)) return true;
        }
        return false;
    }

    private static bool Covers(SceneObject obj, Vector2 point)
    {
        if (!obj.ActiveInHierarchy) return false;
        if (obj.GetComponent<Image>() is { IsLive: true } && obj.GetComponent<UiRect>() is { IsLive: true } rect && VisibleBox(rect).Contains(point)) return true;
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (Covers(children[i].SceneObject, point)) return true;
        }
        return false;
    }

    private Button? HitTest(Vector2 point, out Slider? slider, out ScrollView? scroll, out bool overUi)
    {
        Button? button = null;
        slider = null;
        scroll = null;
        overUi = false;
        var live = LiveCanvases();
        for (int i = 0; i < live.Count; i++) Visit(live[i].SceneObject, point, null, null, ref button, ref slider, ref scroll, ref overUi);
        return button;
    }

    // An image inside a button (an icon, a badge) passes its hit on to that button; an image inside a
    // scroll view leaves the view its drag, one drawn over the view takes it away.
    private static void Visit(SceneObject obj, Vector2 point, Button? enclosing, ScrollView? enclosingScroll,
        ref Button? button, ref Slider? slider, ref ScrollView? scroll, ref bool overUi)
    {
        if (!obj.ActiveInHierarchy) return;
        var own = obj.GetComponent<Button>();
        if (own is { IsLive: true }) enclosing = own;
        var rect = obj.GetComponent<UiRect>();
        if (rect is not null && rect.IsLive && VisibleBox(rect).Contains(point))
        {
            var image = obj.GetComponent<Image>();
            var b = obj.GetComponent<Button>();
            var s = obj.GetComponent<Slider>();
            var v = obj.GetComponent<ScrollView>();
            if (image is { IsLive: true } || b is { IsLive: true } || s is { IsLive: true }) overUi = true;
            // Anything drawn above takes the hit from what lies below it.
            if (image is { IsLive: true } || b is not null || s is not null)
            {
                button = b is { IsLive: true } ? b : enclosing;
                slider = s is { IsLive: true } ? s : null;
                scroll = enclosingScroll;
            }
            if (v is { IsLive: true }) scroll = enclosingScroll = v;
        }
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject, point, enclosing, enclosingScroll, ref button, ref slider, ref scroll, ref overUi);
    }
}
