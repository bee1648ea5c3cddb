// "Elephant" and "Horse": an animal on its pad that walks a closed path round the pad with the
// child on its back. Its zone is at the waiting animal's side, marked by the animal's entrance.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Animals;

public static class AnimalRide
{
    public const int Price = 15;

    public static readonly AnimalLooks ElephantLooks = new("Elephant", 2.6f, 1.7f, 0.8f, 0.24f, Color.FromHex("#a9b4c8"), Color.FromHex("#ff8fb8"), Elephant: true);
    public static readonly AnimalLooks HorseLooks = new("Horse", 2.2f, 1.1f, 1.0f, 0.13f, Color.FromHex("#c68a52"), Color.FromHex("#5a3a22"), Elephant: false);

    public static AttractionParts Build(Engine engine, AnimalLooks looks, ParkArea area)
    {
        var site = new SceneObject(engine, looks.Name + "Ride");
        var padCentre = new Vector3(area.Centre.X, 0.16f, area.Centre.Y);
        var path = site.AddComponent(new PointPath { Closed = true });
        const int points = 24;
        var loop = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            // From the pad's south middle, round the pad anticlockwise.
            float a = -MathF.PI / 2f + MathF.Tau * i / points;
            loop[i] = padCentre + new Vector3(MathF.Cos(a) * (area.PadSize.X * 0.5f - 1.6f), 0f, MathF.Sin(a) * (area.PadSize.Y * 0.5f - 1.6f));
        }
        path.AddPoints(loop);

        var animal = new SceneObject(engine, looks.Name);
        animal.Placement.SetPositionAndRotation(loop[0], Quaternion.Identity);
        animal.Placement.LookAt(loop[1]);
        float saddle = AnimalModel.Build(animal, looks);
        // Clear of the ground, so the moving body never keeps contacts with it.
        float tall = looks.LegLength + looks.BodyHeight - 0.4f;
        // Head, ears and trunk included, so a child walking up never stands inside them.
        float back = -looks.BodyLength / 2f, front = looks.BodyLength * 0.55f + (looks.Elephant ? 1.1f : 0.7f);
        float wide = looks.Elephant ? 2f : looks.BodyHeight;
        animal.AddComponent(new BoxCollider { Size = new Vector3(wide, tall, front - back), Center = new Vector3(0f, 0.4f + tall / 2f, (front + back) / 2f) });
        animal.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false });
        animal.AddComponent(new AnimationPlayer { Rig = AnimalModel.Rig, Controller = AnimalModel.Controller });
        var follower = animal.AddComponent(new PathFollower { Speed = 1.4f, LookAhead = 1.2f });
        follower.Path = path;
        follower.Distance = 0f;

        var seat = new SceneObject(engine, "AnimalSeat", animal.Placement);
        seat.Placement.LocalPosition = new Vector3(0f, saddle, -0.05f);
        var rideCamera = RideCamera(animal, looks.Name + "Cam", new Vector3(-2.4f, saddle + 1.8f, -4.2f), Vector3.Zero);
        rideCamera.Placement.LookAt(animal.Placement.TransformPoint(new Vector3(0f, saddle + 0.4f, 1.5f)));

        var start = new Vector3(area.Start.X, 0f, area.Start.Y);
        // At the waiting animal's side, between it and the path, so walking up to the animal offers the ride.
        var side = new Vector3(loop[0].X, 1f, loop[0].Z - wide / 2f - 1f);
        var zone = Volume(site, looks.Name + "Zone", side, new Vector3(3f, 2f, 2f));
        zone.AddComponent(new AnimalScript
        {
            price = Price,
            CameraObj = rideCamera,
            PlayerExitPosition = Marker(site, looks.Name + "ExitPoint", start + new Vector3(1.8f, 0.1f, 0.5f)),
            FakeCharacterPosition = seat.Placement,
            _sceneObject = animal,
            AnimalName = looks.Name,
        });
        Entrance.Mark(zone, area.StartYaw, new EntranceLooks(looks.Skin, looks.Accent, RadarIcons.Animal));
        var exitPoint = zone.GetComponent<AnimalScript>()!.PlayerExitPosition;
        return new AttractionParts(zone, rideCamera, animal, seat.Placement, exitPoint, Marker(site, looks.Name + "RadarAnchor", padCentre));
    }
}
