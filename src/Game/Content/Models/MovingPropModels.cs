using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// Props that move: a barrel and a round bale centred on their middles (so a rolling body turns them
/// about it), a plank ramp, a farm cart and its spoked wheel (turning about its own up axis), and the
/// windmill's tower and rotor apart, the rotor's axle along its own up axis.
/// </summary>
internal static class MovingPropModels
{
    /// <summary>Radius of the rolling barrel and of the round bale's body.</summary>
    public const float BarrelRadius = 0.42f, BaleRadius = 0.7f;

    /// <summary>Radius of a cart wheel and the height of its axle.</summary>
    public const float WheelRadius = 0.62f;

    private static readonly Lazy<Model> LazyBarrel = new(() => new PartBuilder()
        .Cylinder(Vector3.Zero, BarrelRadius, 1f, 0x8A5A32, 10, new(0f, 0f, 90f))
        .Cylinder(new(-0.32f, 0f, 0f), BarrelRadius + 0.02f, 0.07f, MetalDark, 10, new(0f, 0f, 90f), capped: false)
        .Cylinder(new(0.32f, 0f, 0f), BarrelRadius + 0.02f, 0.07f, MetalDark, 10, new(0f, 0f, 90f), capped: false)
        .ToModel("Barrel"));

    private static readonly Lazy<Model> LazyBale = new(() =>
    {
        var bale = FarmModels.HayBaleRound.Parts[0];
        return new Model("RollingBale", bale with { Local = bale.Local * Matrix4x4.CreateTranslation(0f, -BaleRadius, 0f) });
    });

    private static readonly Lazy<Model> LazyRamp = new(() => new PartBuilder()
        .Box(new(0f, 0.5f, 0f), new(1.4f, 0.08f, 3.2f), Wood, new(18f, 0f, 0f))
        .Box(new(0f, 0.48f, 1.45f), new(1.2f, 0.96f, 0.16f), WoodDark)
        .ToModel("Ramp"));

    private static readonly Lazy<Model> LazyCart = new(() => new PartBuilder()
        .Box(new(0f, 0.85f, 0f), new(1.5f, 0.14f, 2.4f), Wood)
        .Box(new(0.72f, 1.1f, 0f), new(0.08f, 0.4f, 2.4f), WoodDark)
        .Box(new(-0.72f, 1.1f, 0f), new(0.08f, 0.4f, 2.4f), WoodDark)
        .Box(new(0f, 1.1f, 1.18f), new(1.5f, 0.4f, 0.08f), WoodDark)
        .Box(new(0.35f, 0.7f, -2f), new(0.08f, 0.08f, 1.8f), WoodDark, new(-12f, 0f, 0f))
        .Box(new(-0.35f, 0.7f, -2f), new(0.08f, 0.08f, 1.8f), WoodDark, new(-12f, 0f, 0f))
        .Box(new(0f, WheelRadius, 0f), new(1.7f, 0.1f, 0.1f), MetalDark)
        .Box(new(0f, 1.25f, 0.3f), new(1.1f, 0.5f, 0.8f), Hay)
        .ToModel("Cart"));

    private static readonly Lazy<Model> LazyWheel = new(() =>
    {
        var wheel = new PartBuilder().Cylinder(Vector3.Zero, 0.12f, 0.16f, MetalDark, 6);
        // The rim as a ring of short felloes, so it shows face-on as well as edge-on.
        const int felloes = 12;
        float felloe = 2f * WheelRadius * MathF.Tan(MathF.PI / felloes) + 0.02f;
        for (int i = 0; i < felloes; i++)
        {
            float angle = i * 360f / felloes;
            float radians = angle * MathF.PI / 180f;
            var at = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * (WheelRadius - 0.04f);
            wheel.Box(at, new(felloe, 0.1f, 0.09f), WoodDark, new(0f, angle, 0f));
        }
        for (int spoke = 0; spoke < 6; spoke++)
        {
            wheel.Box(Vector3.Zero, new(WheelRadius * 2f - 0.05f, 0.05f, 0.06f), Wood, new(0f, spoke * 30f, 0f));
        }
        return wheel.ToModel("CartWheel");
    });

    private static readonly Lazy<(Model Tower, Model Rotor)> LazyWindmill = new(() =>
    {
        var parts = FarmModels.Windmill.Parts;
        var hub = WindmillModel.Joints[0].Pivot;
        var rotor = parts[1] with { Local = parts[1].Local * Matrix4x4.CreateTranslation(-hub) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) };
        return (new Model("WindmillTower", parts[0]), new Model("WindmillRotor", rotor));
    });

    public static Model Barrel => LazyBarrel.Value;

    public static Model Bale => LazyBale.Value;

    public static Model Ramp => LazyRamp.Value;

    public static Model Cart => LazyCart.Value;

    public static Model Wheel => LazyWheel.Value;

    /// <summary>The windmill without its rotor.</summary>
    public static Model WindmillTower => LazyWindmill.Value.Tower;

    /// <summary>The rotor about the hub, its axle turned onto its own up axis.</summary>
    public static Model WindmillRotor => LazyWindmill.Value.Rotor;

    /// <summary>Where the rotor's hub stands on the tower, and the turn that lays the rotor's up axis along its axle.</summary>
    public static (Vector3 Hub, Quaternion Axle) RotorMount => (WindmillModel.Joints[0].Pivot, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
}
