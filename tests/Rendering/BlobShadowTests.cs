/*
 * Checks the two parts of a blob shadow, a flat quad and a see-through spot material, directly on
 * the built data without an engine or any drawing.
 */
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using Xunit;

namespace SunnyPark.Tests.Rendering;

public class BlobShadowTests
{
    [Fact]
    public void The_quad_faces_up_once_pointed_down_and_spans_its_size()
    {
        var quad = BlobShadow.Quad(2f, 3f);
        // A pitch of 90 degrees lays the upright quad flat; the yaw of 30 shows that turning it
        // keeps the normals up.
        var down = Angles.ToRotation(new Vector3(90f, 30f, 0f));

        Assert.All(quad.Normals, n => Assert.True(Vector3.Transform(Vector3.Normalize(n), down).Y > 0.999f));
        Assert.Equal(new Vector3(2f, 3f, 0f), quad.Bounds.Size);
    }

    [Fact]
    public void The_spot_is_darkest_in_the_middle_and_gone_at_the_rim()
    {
        var material = BlobShadow.Material(0.5f);
        var spot = material.MainTexture!;

        Assert.True(material.Transparent && material.Unlit);
        Assert.Equal(0.5f, material.Alpha, 0.01f);
        // The strength of 0.5 sits in the material's alpha, so the texture itself is nearly opaque
        // in the middle.
        Assert.True(spot.GetPixel(spot.Width / 2, spot.Height / 2).A > 240);
        Assert.Equal(0, spot.GetPixel(0, 0).A);
        Assert.Equal(0, spot.GetPixel(spot.Width - 1, spot.Height / 2).A);
    }
}
