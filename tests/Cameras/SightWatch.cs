using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Attractions.WaterSlides;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Tests.Cameras;

/// <summary>Watches, frame by frame, whether the camera that draws the park keeps the child's head in
/// sight: a frame counts as bad once something solid has stood between them for more than half a second
/// (a camera inside a solid sees the head through that solid's wall, so it counts too), and at once
/// while the camera is inside the shell of a water slide's chute.</summary>
public sealed class SightWatch(Engine engine)
{
    public const float Patience = 0.5f;

    private float hiddenFor;

    public int BadFrames { get; private set; }

    public List<string> Incidents { get; } = [];

    public void Look()
    {
        var child = GameManagerScript.SelectedCharacter is { ActiveInHierarchy: true } walking ? walking
            : GameManagerScript.FakeCharacter is { ActiveInHierarchy: true } rider ? rider : null;
        var camera = DrawingCamera();
        if (engine.Scenes.CurrentName != "Level1" || child is null || camera is null)
        {
            hiddenFor = 0f;
            return;
        }
        if (InChute(camera.Placement.Position) is { } chute)
        {
            Count(camera, $"inside the chute of {chute}");
            return;
        }
        var head = Find(child.Placement, "Head") ?? child.Placement;
        var blocker = Blocker(head.Position, camera.Placement.Position, child);
        if (blocker is null)
        {
            hiddenFor = 0f;
            return;
        }
        hiddenFor += engine.Time.DeltaTime;
        if (hiddenFor > Patience) Count(camera, $"cannot see {child.Name} past {blocker}");
    }

    private void Count(Camera camera, string what)
    {
        BadFrames++;
        if (Incidents.Count < 12)
            Incidents.Add(string.Create(CultureInfo.InvariantCulture, $"{engine.Time.Now:0.0}s {engine.Tour.Step}: {camera.Name} at {camera.Placement.Position} {what}"));
    }

    // The trough's wall, from its bottom up to its lip, a few centimetres either side.
    private string? InChute(Vector3 at)
    {
        foreach (var path in engine.Objects.FindAll<PointPath>())
        {
            if (!path.Name.StartsWith("SlidePath", StringComparison.Ordinal)) continue;
            for (int k = 0; k < path.PointCount; k++)
            {
                var point = path.Point(k);
                if (Vector3.DistanceSquared(point, at) > 4f) continue;
                var (across, up) = ChuteMeshes.Frame(Enumerable.Range(Math.Max(k - 1, 0), Math.Min(3, path.PointCount - Math.Max(k - 1, 0))).Select(path.Point).ToArray(), Math.Min(k, 1));
                var off = at - (point + up * (ChuteMeshes.Radius - ChuteMeshes.RideHeight));
                // Only across the chute at this point, not past its open end.
                if (MathF.Abs(Vector3.Dot(off, Vector3.Cross(across, up))) > 0.3f) continue;
                float x = Vector3.Dot(off, across), y = Vector3.Dot(off, up);
                float fromAxis = MathF.Sqrt(x * x + y * y);
                if (y < 0.25f && fromAxis > ChuteMeshes.Radius - 0.05f && fromAxis < ChuteMeshes.Radius + 0.15f) return path.Name;
            }
        }
        return null;
    }

    /// <summary>The full-window camera drawn last, the one whose picture the player sees.</summary>
    private Camera? DrawingCamera() =>
        engine.Objects.FindAll<Camera>()
            .Where(c => c.IsLive && c.Target is null && c.Viewport is null && !c.Orthographic)
            .OrderBy(c => c.Depth).LastOrDefault();

    // Solids of the child itself and of what it sits on or in are part of the picture, not in its way.
    private static string? Blocker(Vector3 from, Vector3 to, SceneObject child)
    {
        var rideRoot = child.Placement.Root.SceneObject;
        for (int tries = 0; tries < 16; tries++)
        {
            if (!child.Engine.Physics.Linecast(from, to, out var hit)) return null;
            var owner = hit.Collider.SceneObject;
            if (!IsUnder(owner.Placement, rideRoot.Placement)) return owner.Name;
            from = hit.Point + Vector3.Normalize(to - from) * 0.02f;
        }
        return null;
    }

    private static bool IsUnder(Placement p, Placement root)
    {
        for (var q = p; q is not null; q = q.Parent) if (q == root) return true;
        return false;
    }

    private static Placement? Find(Placement p, string name)
    {
        foreach (var child in p.Children)
        {
            if (child.SceneObject.Name == name) return child;
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }
}
