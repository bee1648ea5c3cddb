// Menus by keyboard and gamepad: the arrow keys or the D-pad move a focus between the buttons and
// sliders a pointer could use now (so a dialog's shade keeps it inside the dialog, and a list scrolls
// to show the focused item), left and right move a focused slider, Enter or the pad's A presses the
// focused button, and Esc or the pad's B presses the topmost Back-like button. The focus shows from
// the first key and hides at the next pointer press.
using System.Numerics;
using SunnyPark.Platform.Input;

namespace SunnyPark.Platform.Ui;

internal sealed class FocusNavigator(UiSystem ui)
{
    // Sideways distance counts this many times the forward distance when picking the next element.
    private const float SidewaysWeight = 2f;
    private static readonly Vector2 ScreenCentre = new(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
    // One key press moves a slider by this share of its range.
    private const float SliderStep = 0.1f;

    private readonly List<SceneObject> inDrawOrder = [];

    /// <summary>The focused button or slider.</summary>
    public SceneObject? Focused { get; private set; }

    public bool Visible { get; private set; }

    /// <summary>Where the focus ring goes this frame; null while it is hidden.</summary>
    public UiBox? Box { get; private set; }

    public void Hide() => Visible = false;

    public void Focus(SceneObject? element)
    {
        Focused = element;
        Visible = element is not null;
        Reveal(element);
    }

    public void HandleKeys(InputState input)
    {
        Vector2? direction = Pressed(input, Key.Up, Key.PadUp) ? new Vector2(0f, -1f)
            : Pressed(input, Key.Down, Key.PadDown) ? new Vector2(0f, 1f)
            : Pressed(input, Key.Left, Key.PadLeft) ? new Vector2(-1f, 0f)
            : Pressed(input, Key.Right, Key.PadRight) ? new Vector2(1f, 0f)
            : null;
        bool confirm = Pressed(input, Key.Enter, Key.PadA);
        bool back = Pressed(input, Key.Escape, Key.PadB);
        if (Visible || direction is not null || confirm || back) Collect();
        // A dialog that opened or closed takes the focus with it.
        if (Visible && (Focused is null || !Navigable(Focused))) Focused = Nearest(ScreenCentre);

        if (direction is { } d)
        {
            if (!Visible || Focused is null) Focus(Nearest(ScreenCentre));
            else if (d.Y == 0f && Focused.GetComponent<Slider>() is { } slider) slider.Value += d.X * SliderStep * (slider.MaxValue - slider.MinValue);
            else Focus(Next(Focused, d) ?? Focused);
        }
        else if (confirm)
        {
            if (!Visible || Focused is null) Focus(Nearest(ScreenCentre));
            else if (Focused.GetComponent<Button>() is { } button) ui.Press(button);
        }
        else if (back && TopmostCancel() is { } cancel)
        {
            ui.Press(cancel);
        }
        Box = Visible && Focused is not null && Navigable(Focused) && Focused.GetComponent<UiRect>() is { } rect
            ? UiSystem.VisibleBox(rect)
            : null;
    }

    private static bool Pressed(InputState input, Key key, Key pad) => input.WasPressed(key) || input.WasPressed(pad);

    private void Collect()
    {
        inDrawOrder.Clear();
        var live = ui.LiveCanvases();
        for (int i = 0; i < live.Count; i++) Visit(live[i].SceneObject);
    }

    private void Visit(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.GetComponent<Button>() is { IsLive: true } || obj.GetComponent<Slider>() is { IsLive: true }) inDrawOrder.Add(obj);
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject);
    }

    private bool Navigable(SceneObject element) =>
        inDrawOrder.Contains(element) && ui.IsReachable(element) && element.GetComponent<Button>() is not { Navigable: false }
        && element.GetComponent<Slider>() is not { Interactable: false };

    private SceneObject? Nearest(Vector2 point)
    {
        SceneObject? best = null;
        float bestDistance = float.MaxValue;
        foreach (var element in inDrawOrder)
        {
            if (!Navigable(element) || Hidden(element)) continue;
            float distance = Vector2.Distance(Centre(element), point);
            if (distance < bestDistance)
            {
                best = element;
                bestDistance = distance;
            }
        }
        return best;
    }

    // The next element ahead in the direction: first those in line with this one (overlapping its band
    // along the direction, as the next word on a line or the next row of a column), nearest first; when
    // none is in line, the nearest with sideways distance counting double. Along a list, its next item
    // comes before anything outside the list.
    private SceneObject? Next(SceneObject from, Vector2 direction)
    {
        var list = Scroll(from);
        return (list is null ? null : Best(from, direction, candidate => Scroll(candidate) == list)) ?? Best(from, direction, _ => true);
    }

    private SceneObject? Best(SceneObject from, Vector2 direction, Func<SceneObject, bool> allowed)
    {
        var origin = Centre(from);
        var band = BoxOf(from);
        var list = Scroll(from);
        SceneObject? best = null;
        (bool OffLine, float Score) bestRank = (true, float.MaxValue);
        foreach (var element in inDrawOrder)
        {
            // A list's items out of view are reached by moving along the list, not from outside it.
            if (element == from || !allowed(element) || !Navigable(element) || (Hidden(element) && Scroll(element) != list)) continue;
            var offset = Centre(element) - origin;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            bool offLine = !InLine(band, BoxOf(element), direction);
            // In line, the sideways distance only settles a tie between elements equally far ahead.
            var rank = (offLine, offLine ? ahead + SidewaysWeight * sideways : ahead + sideways * 0.001f);
            if (rank.CompareTo(bestRank) < 0)
            {
                best = element;
                bestRank = rank;
            }
        }
        return best;
    }

    private static bool InLine(UiBox a, UiBox b, Vector2 direction) => direction.X != 0f
        ? a.Y < b.Y + b.Height && b.Y < a.Y + a.Height
        : a.X < b.X + b.Width && b.X < a.X + a.Width;

    private static UiBox BoxOf(SceneObject element) => element.GetComponent<UiRect>()?.ComputeBox() ?? new UiBox(ScreenCentre.X, ScreenCentre.Y, 0f, 0f);

    private Button? TopmostCancel()
    {
        for (int i = inDrawOrder.Count - 1; i >= 0; i--)
        {
            if (inDrawOrder[i].GetComponent<Button>() is { Cancel: true } button && ui.IsReachable(button)) return button;
        }
        return null;
    }

    private static ScrollView? Scroll(SceneObject element) =>
        element.GetComponent<UiRect>() is { } rect ? UiSystem.EnclosingScroll(rect) : null;

    private static bool Hidden(SceneObject element) =>
        element.GetComponent<UiRect>() is not { } rect || UiSystem.VisibleBox(rect).Width <= 0f;

    private static Vector2 Centre(SceneObject element) => element.GetComponent<UiRect>()?.ComputeBox().Center ?? ScreenCentre;

    private static void Reveal(SceneObject? element)
    {
        if (element?.GetComponent<UiRect>() is not { } rect) return;
        UiSystem.EnclosingScroll(rect)?.Reveal(rect.ComputeBox());
    }
}
