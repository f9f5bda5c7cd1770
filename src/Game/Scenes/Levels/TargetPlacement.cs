using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// Turns a layout's targets and markers into scene objects: walkers with their waypoint groups,
/// crows with their flight paths, the truck with its route and the "Comp" trigger, the "box"
/// crates, the camera markers and the chaser. Every object gets its tag, collider, body, model
/// and, for targets, a <see cref="bottel"/> carrying the level's quota; the behaviour components
/// of the Targets folder are added in <see cref="TargetWiring"/>.
/// </summary>
internal sealed class TargetPlacement(Scene scene, LevelLayout layout, LevelData level)
{
    /// <summary>Speed of a wandering chicken, metres per second.</summary>
    public const float ChickenSpeed = 1.3f;

    /// <summary>Speed of a wandering goat, metres per second.</summary>
    public const float GoatSpeed = 0.9f;

    private readonly List<PlacedWalker> _walkers = new();
    private readonly List<SceneObject> _crows = new();

    /// <summary>Every walker with its waypoint group, in layout order.</summary>
    public IReadOnlyList<PlacedWalker> Walkers => _walkers;

    /// <summary>Every crow, in layout order.</summary>
    public IReadOnlyList<SceneObject> Crows => _crows;

    /// <summary>The first goat, or null in a level without goats.</summary>
    public SceneObject? FirstGoat => _walkers.FirstOrDefault(w => w.Walker.Tag == TargetTags.Goat)?.Walker;

    /// <summary>The truck, or null.</summary>
    public SceneObject? Truck { get; private set; }

    /// <summary>The camera markers tagged "cam" and "cam2", in the level that has them.</summary>
    public SceneObject? CamMarker { get; private set; }

    /// <summary>The "cam2" marker.</summary>
    public SceneObject? Cam2Marker { get; private set; }

    /// <summary>The "Comp" trigger at the road's end, or null.</summary>
    public SceneObject? Comp { get; private set; }

    /// <summary>Builds everything; <paramref name="cam"/> and <paramref name="fps"/> are the views a kill switches.</summary>
    public void Build(SceneObject cam, SceneObject fps)
    {
        var effects = scene.CreateObject(KillEffectPool.ObjectName).AddComponent<KillEffectPool>();
        var wiring = new TargetWiring(level, cam, fps, layout, effects);
        foreach (var flock in layout.Flocks) BuildFlock(flock, wiring);
        foreach (var flight in layout.Crows) BuildFlight(flight, wiring);
        if (layout.Truck is { } truck) BuildTruck(truck, wiring);
        for (int i = 0; i < layout.Crates.Count; i++) BuildCrate(layout.Crates[i], i + 1);
        if (layout.Markers is { } markers) BuildMarkers(markers, wiring);
        if (layout.Chaser is { } chaser) BuildChaser(chaser, wiring);
    }

    private void BuildFlock(Flock flock, TargetWiring wiring)
    {
        var group = Group(flock.Name, flock.Waypoints);
        bool goat = flock.Tag == TargetTags.Goat;
        var kit = goat ? FarmKits.Goat : flock.Tag == TargetTags.Runner ? FarmKits.ChickenRunner : FarmKits.Chicken;
        var spawns = flock.Spawns;
        for (int i = 0; i < spawns.Count; i++)
        {
            var walker = scene.CreateObject(flock.Name + (i + 1));
            walker.Tag = flock.Tag;
            walker.Transform.Position = spawns[i];
            walker.Transform.Rotation = Facing(spawns[i], flock.Waypoints[i % flock.Waypoints.Count]);
            walker.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
            float radius = goat ? 0.45f : 0.3f;
            walker.AddComponent(new SphereCollider { Radius = radius, Center = new Vector3(0f, radius, 0f) });
            walker.AddComponent(new NavigationAgent { Speed = goat ? GoatSpeed : ChickenSpeed, Radius = radius, AngularSpeed = 360f });
            // The animator sits on the target's own object, where the walker components fetch it.
            kit.Attach(walker);
            var model = scene.CreateObject("Bottelsss", walker);
            if (goat) BlobShadows.Under(walker, 0.45f, 0.75f);
            else BlobShadows.Under(walker, 0.3f, 0.4f);
            _walkers.Add(new PlacedWalker(walker, group, model));
            wiring.Walker(walker, group, model);
        }
    }

    private void BuildFlight(CrowFlight flight, TargetWiring wiring)
    {
        for (int i = 0; i < flight.Count; i++)
        {
            var path = flight.PathOf(i);
            var group = Group(flight.Name + (i + 1) + "Path", path);
            var crow = scene.CreateObject(flight.Name + (i + 1));
            crow.Tag = TargetTags.Crow;
            crow.Transform.Position = path[0];
            crow.Transform.Rotation = Facing(path[0], path[1]);
            crow.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = true });
            crow.AddComponent(new SphereCollider { Radius = 0.4f, Center = new Vector3(0f, 0.15f, 0f) });
            crow.AddComponent(new WaypointPathMover { Speed = flight.Speed, PathObject = group, BankAngle = 20f, BobHeight = 0.25f });
            FarmKits.Crow.Attach(crow);
            // Faint under a crow in flight, darker as a shot one falls.
            BlobShadows.Under(crow, 0.35f, 0.35f, 9f);
            var model = scene.CreateObject("Bottelsss", crow);
            _crows.Add(crow);
            wiring.Crow(crow, group, model);
        }
    }

    private void BuildTruck(TruckRoute route, TargetWiring wiring)
    {
        var group = Group("TruckRoute", route.Points);
        Truck = scene.CreateObject("Truck");
        Truck.Transform.Position = route.Points[0];
        Truck.Transform.Rotation = Facing(route.Points[0], route.Points[1]);
        Truck.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var hull = new MeshBuilder().Add(Primitives.Box(new Vector3(2f, 2.2f, 4.9f)), Matrix4x4.CreateTranslation(0f, 1.1f, 0f)).Build();
        Truck.AddComponent(new MeshCollider { Mesh = hull });
        Truck.AddComponent<NavigationObstacle>();
        var pose = FarmKits.Truck.Attach(Truck);
        BlobShadows.Under(Truck, 1.4f, 2.9f);

        pose.Enabled = false;
        // The drive: the route flown at the layout's speed, off until the truck is started.
        var drive = Truck.AddComponent(new WaypointPathMover { Speed = route.Speed, PathObject = group, TurnSpeed = 60f });
        drive.Enabled = false;

        Comp = scene.CreateObject(TargetTags.Comp);
        Comp.Tag = TargetTags.Comp;
        Comp.Transform.Position = route.Comp;
        Comp.AddComponent(new BoxCollider { Size = new Vector3(5f, 3f, 5f), Center = new Vector3(0f, 1.5f, 0f), IsTrigger = true });
        wiring.Truck(Truck, group, drive, pose, Comp);
    }

    private void BuildCrate(Vector3 at, int index)
    {
        var crate = scene.CreateObject("Crate" + index);
        crate.Tag = TargetTags.Box;
        crate.Transform.Position = at;
        crate.Transform.Rotation = FarmBuilder.Yaw(index * 23f);
        crate.AddComponent<MeshRenderer>().Model = FarmModels.Crate;
        crate.AddComponent(new BoxCollider { Size = new Vector3(0.9f), Center = new Vector3(0f, 0.45f, 0f) });
        // A little wider than the crate, so a chicken that brushes it counts as reaching it.
        var zone = scene.CreateObject("Crate" + index + "Zone", crate);
        zone.Tag = TargetTags.Box;
        zone.AddComponent(new BoxCollider { Size = new Vector3(1.5f, 1f, 1.5f), Center = new Vector3(0f, 0.5f, 0f), IsTrigger = true });
    }

    private void BuildMarkers(CameraMarkers markers, TargetWiring wiring)
    {
        CamMarker = Marker("camMarker", TargetTags.Cam, markers.Cam);
        Cam2Marker = Marker("cam2Marker", TargetTags.Cam2, markers.Cam2);
    }

    private SceneObject Marker(string name, string tag, Vector3 at)
    {
        var marker = scene.CreateObject(name);
        marker.Tag = tag;
        marker.Transform.Position = at;
        marker.AddComponent(new BoxCollider { Size = new Vector3(3f, 2f, 3f), Center = new Vector3(0f, 1f, 0f), IsTrigger = true });
        return marker;
    }

    private void BuildChaser(Vector3 at, TargetWiring wiring)
    {
        var dog = scene.CreateObject("Dog");
        dog.Transform.Position = at;
        var pose = FarmKits.Sheep.Attach(dog);
        var renderer = dog.GetComponent<MeshRenderer>()!;
        renderer.Tint = Color32.FromRgb(0x6A4A32);
        dog.Transform.LocalScale = new Vector3(0.75f);
        BlobShadows.Under(dog, 0.45f, 0.75f);
        wiring.Chaser(dog, pose);
    }

    // A waypoint group: an object whose direct children, in order, are the points.
    private SceneObject Group(string name, IReadOnlyList<Vector3> points)
    {
        var group = scene.CreateObject(name);
        for (int i = 0; i < points.Count; i++)
        {
            var point = scene.CreateObject(name + "_" + (i + 1), group);
            point.Transform.Position = points[i];
        }
        return group;
    }

    // Models face −Z: the rotation that turns −Z from one point towards another, about the vertical.
    private static Quaternion Facing(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-d.X, -d.Z));
    }
}
