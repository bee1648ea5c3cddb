// The head of a child: a round face with shiny eyes, rosy cheeks and a smile, then hair and a hat.
using System.Numerics;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Characters.ChildProportions;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Models a child's head by adding simple shapes to a PartBuilder; the caller builds the mesh.
/// Positions are in the head bone's frame, with the face towards +z and the proportions taken from
/// ChildProportions. Face goes on dressed and bare children alike, while Hair and Hat go together
/// into the dressed head or into a separate outfit item. Hair must be given the same hat that Hat
/// draws, because it leaves out or lowers what that hat would cover. The methods keep no state
/// between calls.
/// </summary>
internal static class ChildHeads
{
    private static readonly Color EyeColor = new(45, 35, 50);
    private static readonly Color Blush = new(255, 145, 160);
    private static readonly Color Lips = new(190, 70, 80);

    /// <summary>
    /// Features are set with OnFace, which finds the depth of the head's surface at a given x and
    /// y, so they follow HeadRadii if the head changes shape. A negative lift sinks a feature's
    /// middle below the skin, leaving only a shallow bulge.
    /// </summary>
    public static void Face(PartBuilder part, Color skin)
    {
        part.Ball(HeadCentre, HeadRadii, skin, fine: true);
        foreach (var side in new[] { -1f, 1f })
        {
            // For side 1 the surface depth at (0.08, 0.18) is about 0.186, so the eye's middle
            // lies at about 0.174. The 20 degree yaw turns the flat ball to follow the curve of
            // the head.
            var eye = OnFace(side * 0.08f, 0.18f, -0.012f);
            part.Ball(eye, new Vector3(0.034f, 0.045f, 0.02f), EyeColor, new Vector3(0f, side * 20f, 0f));
            // The glints are not mirrored: the large one sits 0.016 to +x on one eye and 0.004 on
            // the other, so both eyes seem lit from the same side.
            part.Ball(eye + new Vector3(side * 0.006f + 0.01f, 0.018f, 0.016f), 0.012f, Color.White);
            part.Ball(eye + new Vector3(side * 0.006f - 0.008f, -0.012f, 0.016f), 0.006f, Color.White);
            part.Ball(OnFace(side * 0.135f, 0.115f, -0.012f), new Vector3(0.036f, 0.024f, 0.014f), Blush, new Vector3(0f, side * 38f, 0f));
            // The ears stand at the head's widest part, so they are placed directly rather than
            // through OnFace.
            part.Ball(new Vector3(side * 0.22f, 0.17f, 0f), new Vector3(0.022f, 0.045f, 0.036f), skin);
        }
        part.Ball(OnFace(0f, 0.14f, -0.006f), new Vector3(0.02f, 0.016f, 0.014f), skin.Darker(0.08f));
        var smile = new List<Vector3>();
        for (int i = -4; i <= 4; i++)
        {
            // t runs from -1 to 1 over nine points. The squared term lifts the corners: y is 0.098
            // in the middle and 0.118 at x = ±0.042.
            float t = i / 4f;
            smile.Add(OnFace(0.042f * t, 0.098f + 0.02f * t * t, -0.002f));
        }
        part.Tube(smile, 0.008f, Lips);
    }

    /// <summary>
    /// Each style adds to the same base of cap and fringe. Short has no case of its own, so it is
    /// that base alone. The hat is not drawn here; it only decides how Spiky and Curly treat the
    /// crown.
    /// </summary>
    public static void Hair(PartBuilder part, HairStyle style, Color hair, HatKind hat)
    {
        // Under a hat that covers the crown, spikes and curls on top would poke through it.
        bool covered = hat is HatKind.Cap or HatKind.Beanie or HatKind.SunHat or HatKind.Crown or HatKind.PartyHat;
        // A cap over the top and back, tipped up in front so the forehead shows, and a fringe.
        part.Dome(HeadCentre + new Vector3(0f, 0.005f, -0.012f), new Vector3(0.238f, 0.218f, 0.228f), hair, new Vector3(-28f, 0f, 0f));
        // Five overlapping tufts, the outer ones lower and rolled outwards: y falls from 0.29 in
        // the middle to 0.266 at x = ±0.11.
        for (int i = -2; i <= 2; i++)
            part.Ball(OnFace(i * 0.055f, 0.29f - MathF.Abs(i) * 0.012f, -0.03f), new Vector3(0.05f, 0.035f, 0.035f), hair, new Vector3(0f, 0f, i * 12f));
        switch (style)
        {
            // With a covering hat the guard fails and no other case matches, so spiky hair falls
            // back to the smooth base.
            case HairStyle.Spiky when !covered:
                for (int i = 0; i < 7; i++)
                {
                    // Seven spikes fan from -66 to 66 degrees across the head, each rolled by nine
                    // tenths of its angle so that it points outwards.
                    float a = (i - 3) * 22f;
                    part.Cone(HeadCentre + Around(a, 0.16f, 0.16f), 0.05f, 0.13f, hair, new Vector3(-25f + MathF.Abs(i - 3) * 4f, 0f, -a * 0.9f));
                }
                break;
            case HairStyle.Curly:
                for (int i = 0; i < 16; i++)
                {
                    float yaw = i * 360f / 16f;
                    // Without a covering hat every second curl is raised, giving two staggered
                    // rows. Under one, all sixteen stay in the low row and move out to 0.215, so
                    // they show around the hat.
                    float up = i % 2 == 0 && !covered ? 0.17f : 0.1f;
                    part.Bump(HeadCentre + Ring(yaw, covered ? 0.215f : 0.2f, up), 0.065f, hair);
                }
                if (!covered) part.Bump(HeadCentre + new Vector3(0f, 0.22f, -0.02f), 0.08f, hair);
                break;
            case HairStyle.Long:
                part.Ball(HeadCentre + new Vector3(0f, -0.1f, -0.13f), new Vector3(0.22f, 0.22f, 0.1f), hair);
                foreach (var side in new[] { -1f, 1f })
                    part.Pill(HeadCentre + new Vector3(side * 0.2f, -0.12f, 0.0f), 0.055f, 0.26f, hair, new Vector3(0f, 0f, side * -6f));
                break;
            case HairStyle.Pigtails:
                foreach (var side in new[] { -1f, 1f })
                {
                    part.Ball(HeadCentre + new Vector3(side * 0.265f, -0.02f, -0.05f), new Vector3(0.075f, 0.095f, 0.075f), hair);
                    part.Ball(HeadCentre + new Vector3(side * 0.215f, 0.04f, -0.05f), 0.03f, Color.Pink);
                }
                break;
            case HairStyle.Bun:
                part.Ball(HeadCentre + new Vector3(0f, 0.245f, -0.05f), 0.09f, hair);
                part.Ring(HeadCentre + new Vector3(0f, 0.18f, -0.04f), 0.06f, 0.018f, Color.Pink, new Vector3(-15f, 0f, 0f));
                break;
            case HairStyle.Ponytail:
                part.Ball(HeadCentre + new Vector3(0f, 0.09f, -0.22f), 0.04f, Color.Pink);
                part.Pill(HeadCentre + new Vector3(0f, -0.03f, -0.26f), 0.06f, 0.26f, hair, new Vector3(-18f, 0f, 0f));
                break;
        }
    }

    /// <summary>
    /// Hats that wrap the head are placed from HeadCentre, and those that stand on it from its top.
    /// None has no case and adds nothing.
    /// </summary>
    public static void Hat(PartBuilder part, HatKind hat, Color color)
    {
        var top = HeadCentre + new Vector3(0f, HeadRadii.Y, 0f);
        switch (hat)
        {
            case HatKind.Cap:
                // At 0.245 the half-width just exceeds the 0.238 of the hair's dome, so the hair
                // stays inside the cap. Widen both together.
                part.Dome(HeadCentre + new Vector3(0f, 0.05f, -0.01f), new Vector3(0.245f, 0.19f, 0.235f), color, new Vector3(-12f, 0f, 0f));
                part.Disc(HeadCentre + new Vector3(0f, 0.1f, 0.2f), 0.15f, 0.02f, color.Darker(0.1f), new Vector3(-8f, 0f, 0f));
                part.Ball(top + new Vector3(0f, 0.04f, 0.02f), 0.025f, color.Lighter(0.4f));
                break;
            case HatKind.Beanie:
                part.Dome(HeadCentre + new Vector3(0f, 0.06f, -0.01f), new Vector3(0.245f, 0.2f, 0.24f), color, new Vector3(-16f, 0f, 0f));
                part.Ring(HeadCentre + new Vector3(0f, 0.07f, -0.01f), 0.225f, 0.035f, color.Lighter(0.25f), new Vector3(-16f, 0f, 0f));
                part.Bump(top + new Vector3(0f, 0.07f, -0.04f), 0.065f, Color.White);
                break;
            case HatKind.SunHat:
                part.Disc(HeadCentre + new Vector3(0f, 0.12f, -0.01f), 0.36f, 0.018f, color, new Vector3(-10f, 0f, 0f));
                part.Dome(HeadCentre + new Vector3(0f, 0.11f, -0.02f), new Vector3(0.215f, 0.16f, 0.21f), color, new Vector3(-10f, 0f, 0f));
                part.Ring(HeadCentre + new Vector3(0f, 0.14f, -0.02f), 0.205f, 0.025f, Color.Red, new Vector3(-10f, 0f, 0f));
                break;
            case HatKind.PartyHat:
                // The party hat leans, so its ring, cone and bobble step sideways as they rise, at
                // x 0.01, 0.03 and 0.085. A new tilt needs new offsets.
                part.Cone(top + new Vector3(0.03f, 0.1f, -0.02f), 0.11f, 0.26f, color, new Vector3(-6f, 0f, -12f));
                part.Bump(top + new Vector3(0.085f, 0.24f, -0.04f), 0.05f, Color.Yellow);
                part.Ring(top + new Vector3(0.01f, 0.005f, -0.015f), 0.1f, 0.018f, Color.Yellow, new Vector3(-6f, 0f, -12f));
                break;
            case HatKind.Bow:
                var bow = HeadCentre + new Vector3(0.15f, 0.17f, 0.04f);
                part.Ball(bow + new Vector3(-0.06f, 0.03f, 0f), new Vector3(0.07f, 0.05f, 0.03f), color, new Vector3(0f, 30f, 30f));
                part.Ball(bow + new Vector3(0.06f, -0.03f, 0f), new Vector3(0.07f, 0.05f, 0.03f), color, new Vector3(0f, 30f, 30f));
                part.Ball(bow, 0.03f, color.Darker(0.15f));
                break;
            case HatKind.Flower:
                var centre = HeadCentre + new Vector3(0.17f, 0.15f, 0.09f);
                for (int i = 0; i < 6; i++)
                {
                    float a = i * MathF.Tau / 6f;
                    part.Ball(centre + new Vector3(MathF.Cos(a) * 0.05f, MathF.Sin(a) * 0.05f, 0f), new Vector3(0.035f, 0.035f, 0.02f), Color.White);
                }
                // Only the middle takes the hat colour, as the petals are white. It sits 0.01
                // forward so that they don't hide it.
                part.Ball(centre + new Vector3(0f, 0f, 0.01f), 0.032f, color);
                break;
            case HatKind.Crown:
                part.Flare(top + new Vector3(0f, 0.02f, -0.02f), 0.13f, 0.155f, 0.1f, color);
                for (int i = 0; i < 6; i++)
                {
                    float a = i * MathF.Tau / 6f;
                    // The first point, at angle 0, falls at the front (z 0.13), straight above the
                    // red jewel.
                    part.Ball(top + new Vector3(MathF.Sin(a) * 0.15f, 0.08f, MathF.Cos(a) * 0.15f - 0.02f), 0.025f, color.Lighter(0.3f));
                }
                part.Ball(top + new Vector3(0f, 0.02f, 0.13f), 0.03f, Color.Red);
                break;
            case HatKind.BunnyEars:
                foreach (var side in new[] { -1f, 1f })
                {
                    part.Pill(top + new Vector3(side * 0.09f, 0.12f, -0.03f), 0.045f, 0.26f, color, new Vector3(0f, 0f, -side * 14f));
                    // The pink lining is thinner than the ear, so it is set 0.03 further forward
                    // to show through the front.
                    part.Pill(top + new Vector3(side * 0.092f, 0.12f, -0.0f), 0.025f, 0.19f, Color.Pink, new Vector3(0f, 0f, -side * 14f));
                }
                break;
        }
    }

    // A point on a sphere of radius r about the head's middle, at an angle a (degrees) from the top towards the sides.
    private static Vector3 Around(float degrees, float radius, float up)
    {
        // The result is an offset from HeadCentre. Height varies by only 0.05, which makes a flat
        // arc just behind the middle: 0 degrees with radius and up at 0.16 gives (0, 0.21, -0.03).
        float a = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a) * radius, up + MathF.Cos(a) * 0.05f, -0.03f);
    }

    /// <summary>
    /// An offset from HeadCentre on a level ring, where yaw 0 is the face side and 90 is +x.
    /// </summary>
    private static Vector3 Ring(float yawDegrees, float radius, float up)
    {
        float a = yawDegrees * MathF.PI / 180f;
        // The front of the ring stays clear of the face.
        float r = MathF.Cos(a) > 0.5f ? radius * 0.85f : radius;
        // Within 60 degrees of the front, curls are drawn in and raised 0.06 onto the forehead.
        // Yaw 0 with radius 0.2 and up 0.17 gives (0, 0.23, 0.133).
        return new Vector3(MathF.Sin(a) * r, up + (MathF.Cos(a) > 0.5f ? 0.06f : 0f), MathF.Cos(a) * r * 0.9f - 0.02f);
    }
}
