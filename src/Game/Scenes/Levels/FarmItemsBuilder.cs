using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Models;
using FowlPlay.Game.Controls;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// What the player finds on the farm: a spare shotgun on the grass a few steps from the start of
/// the first levels, where it teaches the pick-up, and in level 1 a hay loft beside the start whose foot arms the climb at its face.
/// </summary>
internal static class FarmItemsBuilder
{
    /// <summary>The loft's size, metres: higher than a jump reaches.</summary>
    public static readonly Vector3 LoftSize = new(3f, 1.6f, 2.4f);

    /// <summary>The last level with a spare weapon; the crowded later farms keep their draws for the flocks.</summary>
    public const int LastSpareWeaponLevel = 4;

    public static void Build(Scene scene, FarmBuilder farm, int level)
    {
        if (level <= LastSpareWeaponLevel) SpareWeapon(scene, farm);
        if (level == 1) Loft(scene, farm.Layout.PlayerStart + new Vector3(7f, 0f, 2.2f));
    }

    // Ahead and to the right of the start, lying flat where the first look around finds it.
    private static void SpareWeapon(Scene scene, FarmBuilder farm)
    {
        var definition = FarmWeapons.Shotgun;
        var start = farm.Player.Rig.Player.Transform;
        var spot = start.Position + Vector3.Transform(new Vector3(1.4f, 0.06f, -2.2f), start.Rotation);
        var obj = scene.CreateObject("SpareShotgun");
        obj.Transform.Position = spot;
        obj.Transform.Rotation = start.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.1f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        obj.AddComponent(new MeshRenderer { Model = definition.Model });
        obj.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 1.0f), IsTrigger = true });
        obj.AddComponent(new PickUp { WeaponName = definition.Name });
    }

    // The loft faces −x, towards the start; the first trigger lies at its foot, the climb on its face.
    private static void Loft(Scene scene, Vector3 at)
    {
        var loft = scene.CreateObject("HayLoft");
        loft.Transform.Position = at;
        loft.AddComponent(new MeshRenderer { Model = LoftModel.Value });
        loft.AddComponent(new BoxCollider { Size = LoftSize, Center = new Vector3(0f, LoftSize.Y * 0.5f, 0f) });

        float face = -LoftSize.X * 0.5f;
        var climb = scene.CreateObject("LedgeClimb", loft);
        climb.Transform.LocalPosition = new Vector3(face, 0.9f, 0f);
        var armed = climb.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 1.8f, LoftSize.Z), IsTrigger = true, Enabled = false });
        climb.AddComponent(new LedgeClimb { Top = at + new Vector3(0.2f, LoftSize.Y + 0.05f, 0f) });

        var foot = scene.CreateObject("EdgeClimbTrigger", loft);
        foot.Transform.LocalPosition = new Vector3(face - 1.6f, 0.9f, 0f);
        foot.AddComponent(new BoxCollider { Size = new Vector3(1.4f, 1.8f, LoftSize.Z), IsTrigger = true });
        foot.AddComponent(new EdgeClimbTriggerActivate { triggerToActivate = armed });
    }

    // A plank stand with straw on top and a ladder up its face, so it reads as somewhere to climb.
    private static readonly Lazy<Engine.Geometry.Model> LoftModel = new(() =>
    {
        float face = -LoftSize.X * 0.5f - 0.04f;
        var loft = new PartBuilder()
            .Box(new Vector3(0f, 0.7f, 0f), new Vector3(LoftSize.X, 1.4f, LoftSize.Z), 0x8A5A32)
            .Box(new Vector3(0f, 1.5f, 0f), new Vector3(LoftSize.X, 0.2f, LoftSize.Z), 0xE2B84E)
            .Box(new Vector3(0.5f, 1.85f, 0.4f), new Vector3(1.1f, 0.5f, 0.7f), 0xD9AE45, new Vector3(0f, 12f, 0f))
            .Box(new Vector3(face, 0.85f, -0.32f), new Vector3(0.06f, 1.7f, 0.07f), 0x5A3A20)
            .Box(new Vector3(face, 0.85f, 0.32f), new Vector3(0.06f, 1.7f, 0.07f), 0x5A3A20);
        for (int rung = 0; rung < 4; rung++) loft.Box(new Vector3(face, 0.3f + rung * 0.4f, 0f), new Vector3(0.05f, 0.05f, 0.64f), 0x6B4626);
        return loft.ToModel("HayLoft");
    });
}
