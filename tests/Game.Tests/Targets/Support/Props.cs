/*
 * Builds the two sides of a trigger contact: a still box that only reports overlaps, and a
 * kinematic ball that a Slider pushes along on each physics step.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>Static trigger volumes and kinematic movers for the contact tests.</summary>
internal static class Props
{
    public static SceneObject Zone(Scene scene, string name, string tag, Vector3 at, Vector3 size)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return obj;
    }

    /// <summary>A kinematic ball that slides along x at <paramref name="speed"/>.</summary>
    public static SceneObject Mover(Scene scene, string name, Vector3 at, float speed)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = at;
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        obj.AddComponent(new SphereCollider { Radius = 0.4f });
        // Slider fetches the Rigidbody from this same object on each fixed step and moves it, so
        // the body added above must stay.
        obj.AddComponent(new Slider { Velocity = new Vector3(speed, 0f, 0f) });
        return obj;
    }
}
