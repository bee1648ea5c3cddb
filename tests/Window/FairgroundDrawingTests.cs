/*
 * Checks lamps, glow maps and blob shadows by drawing them in a real window and counting pixels of
 * a telling colour. Each test adds its objects to the scene from WindowTestScene and compares
 * counts between pictures, or between two halves of one. The areas are fixed in screen pixels, so
 * moving the camera or the objects means choosing them again.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class FairgroundDrawingTests
{
    // The lawn between the camera and the yellow post, above the button, where a lamp hangs low.
    private static readonly (int X0, int Y0, int X1, int Y1) UnderLamp = (460, 440, 800, 560);

    [WindowFact]
    public void A_lamp_lights_the_lawn_by_its_intensity_and_not_when_switched_off()
    {
        // Draws the scene with one lamp and returns how many lawn pixels below it are very bright.
        // Intensity and switch are part of the picture's name, so the three shots stay apart.
        int Brightened(float intensity, bool on)
        {
            var picture = WindowRun.Shoot(e =>
            {
                WindowTestScene.Build(e);
                var lamp = new SceneObject(e, "Lamp");
                lamp.Placement.Position = new Vector3(0f, 0.8f, -2.5f);
                var light = lamp.AddComponent<Light>();
                (light.Kind, light.Color, light.Intensity, light.Range, light.Enabled) = (LightKind.Point, new Color(255, 240, 200), intensity, 3f, on);
            }, name: $"lamp-{intensity}-{on}").Picture;
            return picture.Count(UnderLamp.X0, UnderLamp.Y0, UnderLamp.X1, UnderLamp.Y1, c => c.R > 185 && c.G > 235);
        }

        // The lamp that is off has the bright one's intensity, so only the switch can account for
        // the difference.
        int bright = Brightened(3f, true), dim = Brightened(1f, true), off = Brightened(3f, false);

        // The colour limits must lie above the unlit lawn; this baseline proves it before the lit
        // counts are compared.
        Assert.True(off < 100, $"brightened lawn with the lamp off: {off}");
        Assert.True(dim > off + 1000, $"brightened lawn: dim lamp {dim}, off {off}");
        Assert.True(bright > dim + 1000, $"brightened lawn: bright lamp {bright}, dim {dim}");
    }

    [WindowFact]
    public void A_glow_shows_where_its_map_is_light_and_a_blob_shadow_darkens_the_ground()
    {
        // The same scene without panel and blob, as the baseline for the shadow count.
        var plain = WindowRun.Shoot(WindowTestScene.Build, name: "no-glow").Picture;
        var picture = WindowRun.Shoot(e =>
        {
            WindowTestScene.Build(e);
            // A dark panel facing the camera, its glow map white on the texture's left half only.
            var panel = new SceneObject(e, "Panel");
            panel.Placement.Position = new Vector3(0f, 1.9f, -5.5f);
            var map = TexturePainter.Paint(8, 8, (x, _) => x < 4 ? Color.White : Color.Black, "glow map");
            // The base colour is nearly black, so bright yellow on the panel can only come from
            // the emission.
            var glowing = new Material("panel", new Color(40, 40, 40)) { Emission = Color.Yellow };
            glowing.SetTexture(Material.IllumTextureProperty, map);
            var renderer = panel.AddComponent<MeshRenderer>();
            (renderer.Mesh, renderer.Material) = (Shapes.Box(1.6f, 0.8f, 0.1f), glowing);

            var blob = new SceneObject(e, "Blob");
            // Raised by 0.03 so that the quad does not share a plane with ground at 0 and flicker
            // against it.
            blob.Placement.Position = new Vector3(-1.5f, 0.03f, -4f);
            // Turns the upright quad flat onto the ground.
            blob.Placement.Rotation = Angles.ToRotation(90f, 0f, 0f);
            var spot = blob.AddComponent<MeshRenderer>();
            (spot.Mesh, spot.Material, spot.CastShadows) = (BlobShadow.Quad(1.5f, 1.5f), BlobShadow.Material(0.6f), false);
        }, name: "glow").Picture;

        static bool Glow(Color c) => c.R > 200 && c.G > 160 && c.B < 120;
        // Each area holds about 24000 pixels. The 40 px gap between them leaves out the middle of
        // the panel, where the map changes from white to black and filtering blends the two.
        int left = picture.Count(420, 300, 620, 420, Glow), right = picture.Count(660, 300, 860, 420, Glow);
        // The box's front face runs its texture from right to left as the camera sees it.
        Assert.True(right > 15000 && left < 500, $"glowing pixels: left half {left}, right half {right}");
        // Green must lead blue, which leaves out greys, and stay under 190, which leaves out the
        // sunlit lawn.
        static bool DarkLawn(Color c) => c.G > c.B + 20 && c.G < 190;
        // Only the left half of the screen is counted, since the blob lies at x -1.5. The scene's
        // own dark lawn is in both counts, so just the increase matters.
        int before = plain.Count(0, 400, 640, 720, DarkLawn), after = picture.Count(0, 400, 640, 720, DarkLawn);
        Assert.True(after > before + 3000, $"dark lawn left of the camera: {before} without the blob, {after} with it");
    }
}
