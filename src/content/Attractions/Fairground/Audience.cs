// Children riding the fairground for company: each sits on a seat of a moving part, holding the
// bar with both hands and resting both feet, and cheers with the happy controller.
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Content.Attractions.Fairground;

public static class Audience
{
    /// <summary>Seats child number <paramref name="who"/> (which picks the kid and outfit) on a moving part at a
    /// local spot, facing its local yaw; the seat is the point the child sits on.</summary>
    public static Placement Seat(SceneObject part, Vector3 at, float yaw, int who)
    {
        var seat = HoldingSeat(part, "AudienceSeat", at, yaw);
        var hold = seat.SceneObject.GetComponent<IKPoints>()!;
        var kids = ChildCast.Kids;
        var kid = kids[who % kids.Count];
        var look = kid.Skins[who / kids.Count % kid.Skins.Count];
        SeatedRider.Add(part.Engine, "AudienceChild", look, ChildControllers.Happy, seat, hold.leftPoint, hold.rightPoint, hold.LeftFootPoint, hold.RightFootPoint);
        return seat;
    }

    /// <summary>A seat on a moving part with its hand and foot markers, handed over by its <see cref="IKPoints"/>.</summary>
    public static Placement HoldingSeat(SceneObject part, string name, Vector3 at, float yaw)
    {
        var seat = new SceneObject(part.Engine, name, part.Placement);
        seat.Placement.LocalPosition = at;
        seat.Placement.LocalRotation = Angles.ToRotation(0f, yaw, 0f);
        // The same proportions as the riding pose's bench: bar ahead at chest height, feet on a rest below.
        seat.AddComponent(new IKPoints
        {
            leftPoint = Marker(seat, new Vector3(-0.12f, 0.28f, 0.34f), new Vector3(0f, 0f, -90f)),
            rightPoint = Marker(seat, new Vector3(0.12f, 0.28f, 0.34f), new Vector3(0f, 0f, 90f)),
            LeftFootPoint = Marker(seat, new Vector3(-0.08f, -0.22f, 0.42f), Vector3.Zero),
            RightFootPoint = Marker(seat, new Vector3(0.08f, -0.22f, 0.42f), Vector3.Zero),
        });
        return seat.Placement;
    }

    private static Placement Marker(SceneObject seat, Vector3 local, Vector3 euler)
    {
        var marker = new SceneObject(seat.Engine, "Marker", seat.Placement);
        marker.Placement.LocalPosition = local;
        marker.Placement.LocalRotation = Angles.ToRotation(euler);
        return marker.Placement;
    }
}
