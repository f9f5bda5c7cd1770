using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// Puts the farm's moving props in a scene: windmill rotors and cart wheels turning with
/// <see cref="RotateWheel"/>, a barrel pushed off its ramp by <see cref="AddForce1"/>, and a bale
/// that <see cref="AddForce"/> keeps pushing against the fence.
/// </summary>
internal sealed class MovingProps(Scene scene)
{
    /// <summary>A wooden barrel's mass and a round bale's, in kilograms.</summary>
    public const float BarrelMass = 30f, BaleMass = 250f;

    /// <summary>The windmill's tower with its rotor turning on a child object at the hub.</summary>
    public void Windmill(SceneObject windmill)
    {
        windmill.GetComponent<MeshRenderer>()!.Model = MovingPropModels.WindmillTower;
        var (hub, axle) = MovingPropModels.RotorMount;
        var rotor = Child(windmill, "Rotor", MovingPropModels.WindmillRotor, hub);
        rotor.Transform.LocalRotation = axle;
        rotor.AddComponent<RotateWheel>();
    }

    public void Build(SceneObject farm, MovingPropSpot spot, int index)
    {
        switch (spot.Kind)
        {
            case MovingPropKind.Cart: Cart(farm, spot, index); break;
            case MovingPropKind.RollingBarrel: Barrel(farm, spot, index); break;
            case MovingPropKind.BlownBale: Bale(farm, spot, index); break;
            default: throw new ArgumentOutOfRangeException(nameof(spot), spot.Kind, "No builder for this moving prop.");
        }
    }

    private void Cart(SceneObject farm, MovingPropSpot spot, int index)
    {
        var cart = Placed(farm, "Cart" + index, MovingPropModels.Cart, spot.Position, spot.Yaw);
        cart.AddComponent(new BoxCollider { Size = new Vector3(1.8f, 1.5f, 2.6f), Center = new Vector3(0f, 0.75f, 0f) });
        // Each wheel's own up axis lies along the axle.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var wheel = Child(cart, side < 0f ? "WheelLeft" : "WheelRight", MovingPropModels.Wheel, new Vector3(side * 0.9f, MovingPropModels.WheelRadius, 0f));
            wheel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * MathF.PI / 2f);
            wheel.AddComponent<RotateWheel>();
        }
    }

    // The ramp rises behind the spot; the barrel starts at its top, lying across it, and is pushed down it once.
    private void Barrel(SceneObject farm, MovingPropSpot spot, int index)
    {
        var ramp = Placed(farm, "Ramp" + index, MovingPropModels.Ramp, spot.Position, spot.Yaw);
        var plank = scene.CreateObject("RampPlank", ramp);
        plank.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        plank.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -18f * MathF.PI / 180f);
        plank.AddComponent(new BoxCollider { Size = new Vector3(1.4f, 0.08f, 3.2f) });

        var facing = FarmBuilder.Yaw(spot.Yaw);
        var forward = Vector3.Transform(-Vector3.UnitZ, facing);
        var barrel = scene.CreateObject("Barrel" + index, farm);
        barrel.Transform.Position = spot.Position + Vector3.Transform(new Vector3(0f, 1.05f + MovingPropModels.BarrelRadius, 1.3f), facing);
        barrel.Transform.Rotation = facing;
        barrel.AddComponent<MeshRenderer>().Model = MovingPropModels.Barrel;
        barrel.AddComponent(new SphereCollider { Radius = MovingPropModels.BarrelRadius });
        barrel.AddComponent(new Rigidbody { Mass = BarrelMass, Friction = 0.9f });
        BlobShadows.Under(barrel, 0.5f, 0.5f);
        // A fixed push down the ramp, and a twist about the barrel's own axis drawn from the seeded source.
        var axis = Vector3.Transform(Vector3.UnitX, facing);
        barrel.AddComponent(new AddForce1 { Force = forward * spot.Push, TurqueForce = axis * 40f, RandomTurque = true });
    }

    private void Bale(SceneObject farm, MovingPropSpot spot, int index)
    {
        var bale = scene.CreateObject("BlownBale" + index, farm);
        bale.Transform.Position = spot.Position + new Vector3(0f, MovingPropModels.BaleRadius, 0f);
        bale.Transform.Rotation = FarmBuilder.Yaw(spot.Yaw);
        bale.AddComponent<MeshRenderer>().Model = MovingPropModels.Bale;
        bale.AddComponent(new SphereCollider { Radius = MovingPropModels.BaleRadius });
        bale.AddComponent(new Rigidbody { Mass = BaleMass, Friction = 0.9f });
        BlobShadows.Under(bale, 0.85f, 0.85f);
        bale.AddComponent(new AddForce { trusht = spot.Push });
    }

    private SceneObject Placed(SceneObject parent, string name, Engine.Geometry.Model model, Vector3 position, float yaw)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Position = position;
        obj.Transform.Rotation = FarmBuilder.Yaw(yaw);
        obj.AddComponent<MeshRenderer>().Model = model;
        return obj;
    }

    private SceneObject Child(SceneObject parent, string name, Engine.Geometry.Model model, Vector3 at)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<MeshRenderer>().Model = model;
        return obj;
    }
}
