// Menus by keyboard and gamepad: the arrow keys or the D-pad move a focus between the buttons a
// pointer could press now (so a dialog's shade keeps it inside the dialog, and a list scrolls to show
// the focused item), Enter or the pad's A presses the focused button, and Esc or the pad's B presses
// the topmost Back-like button. The focus shows from the first key and hides at the next pointer press.
using System.Numerics;
using SunnyPark.Platform.Input;

namespace SunnyPark.Platform.Ui;

internal sealed class FocusNavigator(UiSystem ui)
{
    // Sideways distance counts this many times the forward distance when picking the next button.
    private const float SidewaysWeight = 2f;
    private static readonly Vector2 ScreenCentre = new(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);

    private readonly List<Button> inDrawOrder = [];

    public Button? Focused { get; private set; }

    public bool Visible { get; private set; }

    /// <summary>Where the focus ring goes this frame; null while it is hidden.</summary>
    public UiBox? Box { get; private set; }

    public void Hide() => Visible = false;

    public void Focus(Button? button)
    {
        Focused = button;
        Visible = button is not null;
        Reveal(button);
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
            else Focus(Next(Focused, d) ?? Focused);
        }
        else if (confirm)
        {
            if (Visible && Focused is not null) ui.Press(Focused);
            else Focus(Nearest(ScreenCentre));
        }
        else if (back && TopmostCancel() is { } cancel)
        {
            ui.Press(cancel);
        }
        Box = Visible && Focused is not null && Navigable(Focused) && Focused.SceneObject.GetComponent<UiRect>() is { } rect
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
        if (obj.GetComponent<Button>() is { IsLive: true } button) inDrawOrder.Add(button);
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject);
    }

    private bool Navigable(Button button) => button.Navigable && inDrawOrder.Contains(button) && ui.IsReachable(button);

    private Button? Nearest(Vector2 point)
    {
        Button? best = null;
        float bestDistance = float.MaxValue;
        foreach (var button in inDrawOrder)
        {
            if (!Navigable(button) || Hidden(button)) continue;
            float distance = Vector2.Distance(Centre(button), point);
            if (distance < bestDistance)
            {
                best = button;
                bestDistance = distance;
            }
        }
        return best;
    }

    // The nearest button ahead in the direction, preferring those straight ahead over those off to the side.
    private Button? Next(Button from, Vector2 direction)
    {
        var origin = Centre(from);
        var list = Scroll(from);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var button in inDrawOrder)
        {
            // A list's items out of view are reached by moving along the list, not from outside it.
            if (button == from || !Navigable(button) || (Hidden(button) && Scroll(button) != list)) continue;
            var offset = Centre(button) - origin;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = ahead + SidewaysWeight * sideways;
            if (score < bestScore)
            {
                best = button;
                bestScore = score;
            }
        }
        return best;
    }

    private Button? TopmostCancel()
    {
        for (int i = inDrawOrder.Count - 1; i >= 0; i--)
        {
            var button = inDrawOrder[i];
            if (button.Cancel && ui.IsReachable(button)) return button;
        }
        return null;
    }

    private static ScrollView? Scroll(Button button) =>
        button.SceneObject.GetComponent<UiRect>() is { } rect ? UiSystem.EnclosingScroll(rect) : null;

    private static bool Hidden(Button button) =>
        button.SceneObject.GetComponent<UiRect>() is not { } rect || UiSystem.VisibleBox(rect).Width <= 0f;

    private static Vector2 Centre(Button button) => button.SceneObject.GetComponent<UiRect>()?.ComputeBox().Center ?? ScreenCentre;

    private static void Reveal(Button? button)
    {
        if (button?.SceneObject.GetComponent<UiRect>() is not { } rect) return;
        UiSystem.EnclosingScroll(rect)?.Reveal(rect.ComputeBox());
    }
}
