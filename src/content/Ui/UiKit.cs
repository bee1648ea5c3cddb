// Builders for the pieces every screen is made of: canvases, rounded panels, labels and big,
// friendly buttons. Positions are offsets from the anchor on the 1280 by 720 reference.
using System.Numerics;
using SunnyPark.Content.Sounds;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>
/// The builders stack: Panel, Circle and Text start from Group, Button starts from Panel, and
/// Toggle from Button. A change to Group's placing therefore moves nearly everything on every
/// screen built here.
/// </summary>
public static class UiKit
{
    /// <summary>
    /// Anchors are fractions of the parent, x from left to right and y from top to bottom. A
    /// positive y offset moves a piece down, so pieces held to the bottom or right edge need
    /// negative offsets to stay inside.
    /// </summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    public static SceneObject Canvas(Engine engine, string name, int sortOrder = 0)
    {
        var obj = new SceneObject(engine, name);
        obj.AddComponent(new Canvas { SortOrder = sortOrder });
        obj.AddComponent(new UiRect { Stretch = true });
        // Every button of the canvas clicks through this source, and purchases answer through it.
        obj.AddComponent(new AudioSource());
        var library = SoundLibrary.Shared;
        // Button looks these sounds up once, while it is being built, so they must be on the
        // canvas before its first button.
        obj.AddComponent(new InterfaceSounds { Click = library.Click, Purchase = library.Purchase, Refused = library.Refused });
        return obj;
    }

    /// <summary>An empty rectangle that groups other pieces.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var obj = new SceneObject(parent.Engine, name, parent.Placement);
        // A Vector2 field cannot be a default argument, so null stands for the centre.
        var a = anchor ?? Centre;
        // Anchor and pivot share one value, so an offset runs between matching points. With
        // BottomRight and (-30, -26), the piece's own bottom right corner lies 30 left of and 26
        // above the parent's. A caller wanting another pivot sets it afterwards, as PrivacyPage
        // does for its paragraphs.
        obj.AddComponent(new UiRect { Anchor = a, Pivot = a, Size = size });
        obj.Placement.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>A rectangle that fills its parent (overlays, dimmed backgrounds).</summary>
    public static SceneObject Fill(SceneObject parent, string name, Color color)
    {
        var obj = new SceneObject(parent.Engine, name, parent.Placement);
        // Stretch takes the extent from the parent, so no size or offset is given.
        obj.AddComponent(new UiRect { Stretch = true });
        obj.AddComponent(new Image { Color = color, Shape = ImageShape.Rectangle });
        return obj;
    }

    public static Image Panel(SceneObject parent, string name, Vector2 size, Vector2 position, Color color, Vector2? anchor = null, float roundness = 0.12f)
    {
        var obj = Group(parent, name, size, position, anchor);
        // The border follows the fill colour, a shade darker; a caller can replace it on the
        // returned image, as ShadedDialog does.
        return obj.AddComponent(new Image { Color = color, Roundness = roundness, Border = color.Darker(0.25f) });
    }

    public static Image Circle(SceneObject parent, string name, float diameter, Vector2 position, Color color, Vector2? anchor = null)
    {
        // One number fills both sides, which keeps the rectangle square and the shape a true
        // circle.
        var obj = Group(parent, name, new Vector2(diameter), position, anchor);
        return obj.AddComponent(new Image { Color = color, Shape = ImageShape.Circle, Border = color.Darker(0.25f) });
    }

    public static Label Text(SceneObject parent, string name, string text, Vector2 size, Vector2 position, float fontSize = 32f,
        Color? color = null, Vector2? anchor = null, TextAlignment alignment = TextAlignment.Center, bool outline = true)
    {
        var obj = Group(parent, name, size, position, anchor);
        return obj.AddComponent(new Label { Text = text, FontSize = fontSize, Color = color ?? Color.White, Alignment = alignment, Outline = outline });
    }

    /// <summary>A big rounded button with a caption; bind its operations with <see cref="Button.Bind"/>.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Vector2 size, Vector2 position, Color color,
        Vector2? anchor = null, float fontSize = 36f)
    {
        var image = Panel(parent, name, size, position, color, anchor, roundness: 0.4f);
        // The button shares its object with the panel's image, so callers can restyle it through
        // button.SceneObject, as ShadedDialog.CloseButton does to make it round.
        var button = image.SceneObject.AddComponent(new Button());
        // The click sound is one bound operation among others, and callers add theirs with further
        // Bind calls. Where no sounds are found the button still works, silently.
        if (InterfaceSounds.Of(parent) is { } sounds) button.Bind("click sound", sounds.Clicked);
        // An empty caption creates no label object at all.
        if (caption.Length > 0)
        {
            var label = Text(image.SceneObject, "Caption", caption, size, Vector2.Zero, fontSize);
            // Stretching ties the label to the button's rectangle, so it no longer depends on the
            // size passed above.
            label.SceneObject.GetComponent<UiRect>()!.Stretch = true;
        }
        return button;
    }

    /// <summary>A button that shows or hides an object (opening and closing panels).</summary>
    public static Button Toggle(SceneObject parent, string name, string caption, Vector2 size, Vector2 position, Color color,
        SceneObject target, bool show, Vector2? anchor = null, float fontSize = 36f)
    {
        var button = Button(parent, name, caption, size, position, color, anchor, fontSize);
        // The direction is fixed when the button is built: it does not flip the target, and a
        // second press leaves it as it is.
        button.Bind(show ? $"show {target.Name}" : $"hide {target.Name}", () => target.SetActive(show));
        return button;
    }
}
