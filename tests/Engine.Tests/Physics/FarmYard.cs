/*
 * Supplies a scene with many kinds of body in motion, and the inputs that drive it, for tests that
 * compare or measure whole runs. Build fills the scene; Chickens then fetches the bodies that Poke
 * pushes, and BodyNames lists those whose poses are compared. Nothing here is random, so a run
 * depends only on its frames.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Tests.Physics;

/// <summary>A small busy yard: mesh ground, crates, balls, a walking capsule and a pacing kinematic goat.</summary>
internal static class FarmYard
{
    public static void Build(Scene scene)
    {
        var ground = scene.CreateObject("Ground");
        ground.AddComponent<MeshCollider>().Mesh = Primitives.Plane(30f, 30f, 6, 6);
        for (int i = 0; i < 4; i++)
        {
            // Spacing of 1.1 m leaves 0.1 m between the crates, and each starts 0.3 m higher than
            // the last, so they land at different times.
            var crate = PhysicsScene.Box(scene, "Crate" + i, new Vector3(i * 1.1f - 2f, 0.5f + i * 0.3f, -3f), Vector3.One);
            crate.AddComponent<Rigidbody>().Mass = 5f;
        }
        for (int i = 0; i < 3; i++) PhysicsScene.Ball(scene, "Chicken" + i, new Vector3(i - 1f, 2f + i, 1f), 0.3f);
        var player = scene.CreateObject("Player");
        player.Transform.Position = new Vector3(0f, 1f, 4f);
        player.AddComponent<CapsuleCollider>().Radius = 0.4f;
        var body = player.AddComponent<Rigidbody>();
        // Without this the capsule could tip over while walking.
        body.FreezeRotation = true;
        player.AddComponent<Walker>().Speed = new Vector3(0.3f, 0f, -2f);
        var goat = scene.CreateObject("Goat");
        goat.AddComponent<SphereCollider>().Radius = 0.5f;
        goat.AddComponent<Rigidbody>().IsKinematic = true;
        goat.AddComponent<Pacer>();
    }

    /// <summary>Pokes the chickens with the same impulses at the same frames every run.</summary>
    public static void Poke(Rigidbody[] chickens, int frame)
    {
        if (frame % 40 != 0) return;
        // The index shapes the impulse: chicken 0 gets (1, 3, 0) and chicken 2 gets (3, 3, -1), so
        // the array order matters.
        for (int i = 0; i < chickens.Length; i++) chickens[i].AddForce(new Vector3(1f + i, 3f, -0.5f * i), ForceMode.Impulse);
    }

    public static Rigidbody[] Chickens(PhysicsScene world) =>
        [.. Enumerable.Range(0, 3).Select(i => world.Find("Chicken" + i).GetComponent<Rigidbody>()!)];

    /// <summary>
    /// These must match the names given in Build. The goat is absent, as its position is set from
    /// the clock.
    /// </summary>
    public static string[] BodyNames { get; } = ["Crate0", "Crate1", "Crate2", "Crate3", "Chicken0", "Chicken1", "Chicken2", "Player"];

    /// <summary>Walks the goat around a circle by its transform, as a path mover would.</summary>
    private sealed class Pacer : Component
    {
        protected internal override void Update()
        {
            // Engine time sets the place on a circle of radius 3 around (0, -1), starting at x =
            // 3.
            float t = Engine.Time.Time;
            Transform.Position = new Vector3(3f * MathF.Cos(t), 0.5f, 3f * MathF.Sin(t) - 1f);
        }
    }
}
