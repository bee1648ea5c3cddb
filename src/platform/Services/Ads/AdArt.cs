// The house ad of Sunny Park and its video, drawn with user-interface shapes so both hosts have them.
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Services.Ads;

/// <summary>
/// Builds the pictures of an ad as small trees of scene objects under a parent the caller supplies.
/// Box makes each node, Shape and Text put an image or a label on one, and the larger figures are
/// composed from those. Offsets grow to the right and downwards, so a negative y lies above the
/// anchor point, and figures create their back parts first and their details last. No state is kept
/// between calls: AdOverlay holds on to what it must animate and destroys the root when the ad
/// ends.
/// </summary>
internal static class AdArt
{
    public static readonly Color Sky = new(120, 200, 255, 255);
    public static readonly Color Grass = new(110, 205, 90, 255);
    public static readonly Color Sun = new(255, 214, 60, 255);
    public static readonly Color Ink = new(50, 50, 80, 255);
    public static readonly Color Cheek = new(255, 140, 150, 255);
    public static readonly Color PrimaryBadge = new(255, 140, 40, 255);
    public static readonly Color SecondaryBadge = new(150, 90, 220, 255);
    /// <summary>
    /// Read by fixed index as well as by remainder: 0 paints the locomotive and the close button, 1
    /// the wheel's hub, 2 the carriage. Reordering recolours those, and fewer than three entries
    /// would break them.
    /// </summary>
    public static readonly Color[] Bright = [new(255, 90, 90, 255), new(255, 170, 40, 255), new(80, 160, 255, 255), new(170, 100, 230, 255), new(60, 200, 150, 255)];

    public static SceneObject Box(SceneObject parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var obj = new SceneObject(parent.Engine, name, parent.Placement);
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        // Anchor and pivot are the same point, so a box anchored to a corner touches it with its
        // own matching corner. With anchor (1, 0), position (-24, 24) leaves a margin of 24 from
        // the top and right edges.
        obj.AddComponent(new UiRect { Anchor = a, Pivot = a, Size = size });
        obj.Placement.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>
    /// Returns the image rather than its object, so that callers can go on to set ring, fill and
    /// border values.
    /// </summary>
    public static Image Shape(SceneObject parent, string name, Vector2 size, Vector2 position, Color color, ImageShape shape = ImageShape.Rounded, Vector2? anchor = null) =>
        Box(parent, name, size, position, anchor).AddComponent(new Image { Color = color, Shape = shape });

    public static Label Text(SceneObject parent, string name, string text, Vector2 size, Vector2 position, float fontSize, Color color, Vector2? anchor = null) =>
        Box(parent, name, size, position, anchor).AddComponent(new Label { Text = text, FontSize = fontSize, Color = color });

    /// <summary>The mascot: a smiling sun with rays.</summary>
    public static SceneObject Mascot(SceneObject parent, float diameter, Vector2 position)
    {
        var mascot = Box(parent, "Mascot", new Vector2(diameter), position);
        // Wider than the mascot's own box: at diameter 220 the ring is 297 across and reaches 38.5
        // past the face on each side, so leave that room around it.
        var rays = Shape(mascot, "Rays", new Vector2(diameter * 1.35f), Vector2.Zero, new Color(255, 236, 150, 255), ImageShape.Ring);
        rays.RingThickness = 0.2f;
        Shape(mascot, "Face", new Vector2(diameter), Vector2.Zero, Sun, ImageShape.Circle);
        float eye = diameter * 0.12f;
        Shape(mascot, "LeftEye", new Vector2(eye), new Vector2(-diameter * 0.17f, -diameter * 0.1f), Ink, ImageShape.Circle);
        Shape(mascot, "RightEye", new Vector2(eye), new Vector2(diameter * 0.17f, -diameter * 0.1f), Ink, ImageShape.Circle);
        Shape(mascot, "LeftCheek", new Vector2(eye * 1.3f), new Vector2(-diameter * 0.3f, diameter * 0.08f), Cheek, ImageShape.Circle);
        Shape(mascot, "RightCheek", new Vector2(eye * 1.3f), new Vector2(diameter * 0.3f, diameter * 0.08f), Cheek, ImageShape.Circle);
        var smile = Shape(mascot, "Smile", new Vector2(diameter * 0.5f), new Vector2(0f, diameter * 0.02f), Ink, ImageShape.Ring);
        smile.RingStartDegrees = 20f;
        // Together with the start at 20 degrees this draws the arc from 20 to 160, centred on 90,
        // which is the lower part of the ring because y points down.
        smile.FillAmount = 140f / 360f;
        smile.RingThickness = 0.16f;
        return mascot;
    }

    /// <summary>A big wheel of bright gondolas, the ride picture of the house ad.</summary>
    public static void BigWheel(SceneObject parent, float diameter, Vector2 position)
    {
        var wheel = Box(parent, "BigWheel", new Vector2(diameter), position);
        // The leg runs from just below the hub to about 0.75 of the diameter under it, a quarter
        // beyond the rim; at diameter 300 it ends 226.5 below the centre.
        Shape(wheel, "Leg", new Vector2(diameter * 0.06f, diameter * 0.75f), new Vector2(0f, diameter * 0.38f), Ink.WithAlpha(200), ImageShape.Rectangle);
        var rim = Shape(wheel, "Rim", new Vector2(diameter), Vector2.Zero, Color.White, ImageShape.Ring);
        rim.RingThickness = 0.06f;
        Shape(wheel, "Hub", new Vector2(diameter * 0.14f), Vector2.Zero, Bright[1], ImageShape.Circle);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.Tau / 8f;
            // Gondola centres sit on the edge of the box, 45 degrees apart, so each sticks out by
            // 0.08 of the diameter, 24 at diameter 300.
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * diameter * 0.5f;
            // Eight gondolas share five colours: numbers 5 to 7 repeat the first three, and 7
            // still differs from its neighbour 0.
            Shape(wheel, "Gondola" + i, new Vector2(diameter * 0.16f), at, Bright[i % Bright.Length], ImageShape.Circle);
        }
    }

    /// <summary>A toy train: locomotive and one carriage on wheels; the mascot rides the carriage.</summary>
    public static SceneObject Train(SceneObject parent, Vector2 position)
    {
        // All parts hang from this box, so AdOverlay moves the whole train by setting one
        // position.
        var train = Box(parent, "Train", new Vector2(300f, 160f), position);
        Shape(train, "Carriage", new Vector2(120f, 70f), new Vector2(-80f, 20f), Bright[2]);
        Shape(train, "Locomotive", new Vector2(140f, 90f), new Vector2(70f, 10f), Bright[0]);
        Shape(train, "Chimney", new Vector2(28f, 46f), new Vector2(110f, -50f), Ink, ImageShape.Rectangle);
        foreach (var x in new[] { -115f, -45f, 30f, 110f }) Shape(train, "Wheel", new Vector2(42f), new Vector2(x, 62f), Ink, ImageShape.Circle);
        Mascot(train, 70f, new Vector2(-80f, -45f));
        return train;
    }

    /// <summary>
    /// The index picks both name and colour and must not be negative, since a negative remainder
    /// would fall outside the array.
    /// </summary>
    public static SceneObject Balloon(SceneObject parent, int index, Vector2 position)
    {
        var balloon = Box(parent, "Balloon" + index, new Vector2(60f, 140f), position);
        Shape(balloon, "String", new Vector2(3f, 70f), new Vector2(0f, 40f), Color.White, ImageShape.Rectangle);
        Shape(balloon, "Ball", new Vector2(56f, 66f), new Vector2(0f, -30f), Bright[index % Bright.Length], ImageShape.Circle);
        return balloon;
    }

    /// <summary>A grey cloud with a sad face: the video could not be played.</summary>
    public static SceneObject SadCloud(SceneObject parent)
    {
        var cloud = Box(parent, "SadCloud", new Vector2(360f, 220f), Vector2.Zero);
        var grey = new Color(200, 205, 215, 255);
        Shape(cloud, "Left", new Vector2(150f), new Vector2(-90f, 20f), grey, ImageShape.Circle);
        Shape(cloud, "Middle", new Vector2(200f), new Vector2(0f, -10f), grey, ImageShape.Circle);
        Shape(cloud, "Right", new Vector2(150f), new Vector2(90f, 20f), grey, ImageShape.Circle);
        Shape(cloud, "LeftEye", new Vector2(22f), new Vector2(-35f, -10f), Ink, ImageShape.Circle);
        Shape(cloud, "RightEye", new Vector2(22f), new Vector2(35f, -10f), Ink, ImageShape.Circle);
        // The ring's centre lies low, at y 50, because only its upper arc shows, from 200 to 340
        // degrees; its top at y 10 comes just under the eyes.
        var frown = Shape(cloud, "Frown", new Vector2(80f), new Vector2(0f, 50f), Ink, ImageShape.Ring);
        frown.RingStartDegrees = 200f;
        frown.FillAmount = 140f / 360f;
        frown.RingThickness = 0.14f;
        return cloud;
    }

    /// <summary>The corner badge; its colour says which network showed the ad.</summary>
    public static void Badge(SceneObject parent, AdNetworkId network)
    {
        // AdOverlay.Fail finds this object by the name "AdBadge" to keep it visible beside the sad
        // cloud, so the two must change together.
        var badge = Shape(parent, "AdBadge", new Vector2(90f, 50f), new Vector2(20f, 20f), network == AdNetworkId.Primary ? PrimaryBadge : SecondaryBadge, anchor: Vector2.Zero);
        badge.Border = Color.White;
        Text(badge.SceneObject, "AdBadgeText", "Ad", new Vector2(90f, 50f), Vector2.Zero, 30f, Color.White);
    }

    public static Button RoundButton(SceneObject parent, string name, float diameter, Vector2 position, Color color, string mark)
    {
        var image = Shape(parent, name, new Vector2(diameter), position, color, ImageShape.Circle, new Vector2(1f, 0f));
        image.Border = Color.White;
        Text(image.SceneObject, name + "Mark", mark, new Vector2(diameter), Vector2.Zero, diameter * 0.55f, Color.White);
        // Cancel makes this a back button, which Esc and the gamepad's B press. It does nothing
        // until the caller binds an action to it.
        return image.SceneObject.AddComponent(new Button { Cancel = true });
    }
}
