using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>Builds targets from primitives as a level would: walkers (chickens, goats), crows, waypoint groups and the kill views.</summary>
internal sealed class Farm(Scene scene)
{
    public const float BodyRadius = 0.4f;

    /// <summary>What every kill spawns: a small object the test can look for by name.</summary>
    public static readonly ObjectTemplate Feathers = new("Feathers", _ => { });

    /// <summary>The first-person view that kills switch off, apart from the player so the weapon keeps firing.</summary>
    public SceneObject FpsView { get; } = Plain(scene, "FpsView", true);

    /// <summary>The camera view that crow and goat kills switch on.</summary>
    public SceneObject KillCam { get; } = Plain(scene, "KillCam", false);

    public int Quota { get; set; } = 10;

    public float Idle { get; set; } = 1f;

    /// <summary>A waypoint group: an object whose children, in order, are the points.</summary>
    public SceneObject Waypoints(string name, params Vector3[] points)
    {
        var group = scene.CreateObject(name);
        for (int i = 0; i < points.Length; i++) scene.CreateObject(name + "." + i, group).Transform.Position = points[i];
        return group;
    }

    /// <summary>A chicken ("ch_run", "ch_walk") or goat ("Goat"): wanderer on, fleer off, both on <paramref name="waypoints"/>.</summary>
    public SceneObject Walker(string name, string tag, Vector3 at, SceneObject? waypoints)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.Position = at;
        obj.AddComponent(new AudioSource { Loop = true, PlayOnEnable = true });
        (tag == "Goat" ? FarmKits.Goat : tag == "ch_run" ? FarmKits.ChickenRunner : FarmKits.Chicken).Attach(obj);
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        obj.AddComponent(new SphereCollider { Radius = BodyRadius, Center = new Vector3(0f, BodyRadius, 0f) });
        obj.AddComponent(new NavigationAgent { Speed = 1.5f });
        obj.AddComponent(new CH_AI { wayPointManager = waypoints, animationDuration = Idle });
        obj.AddComponent(new ChickenControl { wayPointManager = waypoints }).Enabled = false;
        Target(obj);
        return obj;
    }

    /// <summary>A crow held still at <paramref name="at"/> by a path mover of speed 0 (a path still to fly).</summary>
    public SceneObject Crow(string name, Vector3 at, float speed = 0f)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = "crow";
        obj.Transform.Position = at;
        obj.AddComponent<AudioSource>();
        FarmKits.Crow.Attach(obj);
        var mover = obj.AddComponent(new WaypointPathMover { Speed = speed });
        mover.SetPoints([at, at + new Vector3(4f, 0f, 0f), at + new Vector3(4f, 0f, -4f)]);
        obj.AddComponent(new Rigidbody { IsKinematic = true });
        obj.AddComponent(new SphereCollider { Radius = BodyRadius });
        Target(obj);
        return obj;
    }

    /// <summary>A tagged object with a collider and nothing else.</summary>
    public SceneObject Bare(string name, string tag, Vector3 at)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.Position = at;
        obj.AddComponent(new SphereCollider { Radius = BodyRadius });
        return obj;
    }

    public static SceneObject Plain(Scene scene, string name, bool active)
    {
        var obj = scene.CreateObject(name);
        obj.SetActive(active);
        return obj;
    }

    private void Target(SceneObject obj)
    {
        var model = scene.CreateObject(obj.Name + ".Model", obj);
        obj.AddComponent(new bottel
        {
            TotalCount = Quota,
            BrokenBottelss = Feathers,
            Bottelsss = model,
            fps = FpsView,
            cam = KillCam,
        });
    }
}
