/*
 * Bakes a pickup as one fixed body part of boxes and four wheel parts that can spin. The body has
 * no entry in Joints; each wheel has one, under the same name as its part. Wheel centres its tyre
 * on the point its joint uses, because both read the same constants, and a wheel off that point
 * would wobble as it turns. The axle height equals WheelRadius, so the tyres touch y = 0. A small
 * block 0.1 above each axle makes the turning visible.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A blue farm pickup, 2 m wide and 4.9 m long, facing −Z; the four wheels are parts of their own.</summary>
internal static class TruckModel
{
    /// <summary>Wheel radius in metres: one turn of the wheels covers 2π times this.</summary>
    public const float WheelRadius = 0.42f;

    /// <summary>
    /// Wheel centres, shared by Joints and Build so that geometry and axles move together. The
    /// front is negative because the truck faces −Z, and the axles stand 3 m apart (1.45 + 1.55).
    /// Tyres 0.3 wide centred at 0.9 reach from 0.75 to 1.05, past the body's side at 0.95.
    /// </summary>
    private const float WheelX = 0.9f, FrontZ = -1.55f, BackZ = 1.45f;

    /// <summary>Each wheel spins about its own axle.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("wheelFL", new(-WheelX, WheelRadius, FrontZ)),
        new("wheelFR", new(WheelX, WheelRadius, FrontZ)),
        new("wheelBL", new(-WheelX, WheelRadius, BackZ)),
        new("wheelBR", new(WheelX, WheelRadius, BackZ)),
    ];

    /// <summary>Builds the truck.</summary>
    public static Model Build() => new("Truck",
        new PartBuilder()
            .Box(new(0f, 0.72f, 0f), new(1.9f, 0.34f, 4.7f), TruckBlue)
            .Box(new(0f, 1.1f, -1.95f), new(1.86f, 0.46f, 1.0f), TruckBlue)
            .Box(new(0f, 1.45f, -0.95f), new(1.9f, 1.08f, 1.1f), TruckBlue)
            .Box(new(0f, 2.02f, -0.95f), new(1.8f, 0.06f, 1.0f), 0x35649E)
            .Box(new(0f, 1.62f, -1.51f), new(1.6f, 0.52f, 0.03f), Glass)
            .Box(new(-0.955f, 1.62f, -0.95f), new(0.03f, 0.46f, 0.8f), Glass)
            .Box(new(0.955f, 1.62f, -0.95f), new(0.03f, 0.46f, 0.8f), Glass)
            .Box(new(0f, 1.62f, -0.39f), new(1.6f, 0.42f, 0.03f), Glass)
            .Box(new(0f, 0.92f, 1.2f), new(1.9f, 0.1f, 2.3f), WoodDark)
            .Box(new(-0.92f, 1.2f, 1.2f), new(0.07f, 0.48f, 2.3f), TruckBlue)
            .Box(new(0.92f, 1.2f, 1.2f), new(0.07f, 0.48f, 2.3f), TruckBlue)
            .Box(new(0f, 1.2f, 2.32f), new(1.9f, 0.48f, 0.07f), TruckBlue)
            .Box(new(0f, 0.62f, -2.42f), new(1.96f, 0.16f, 0.1f), Chrome)
            .Box(new(0f, 0.62f, 2.4f), new(1.96f, 0.14f, 0.1f), Chrome)
            .Box(new(-0.7f, 1.12f, -2.46f), new(0.26f, 0.16f, 0.03f), Lamp)
            .Box(new(0.7f, 1.12f, -2.46f), new(0.26f, 0.16f, 0.03f), Lamp)
            .Box(new(0f, 1.08f, -2.46f), new(0.8f, 0.22f, 0.03f), Chrome)
            .ToPart("body"),
        Wheel(-WheelX, FrontZ, "wheelFL"),
        Wheel(WheelX, FrontZ, "wheelFR"),
        Wheel(-WheelX, BackZ, "wheelBL"),
        Wheel(WheelX, BackZ, "wheelBR"));

    // The hub cap is off-centre on purpose so the spin shows.
    private static ModelPart Wheel(float x, float z, string name) => new PartBuilder()
        .Cylinder(new(x, WheelRadius, z), WheelRadius, 0.3f, Tyre, 10, new(0f, 0f, 90f))
        .Cylinder(new(x + MathF.Sign(x) * 0.02f, WheelRadius, z), 0.2f, 0.3f, Chrome, 6, new(0f, 0f, 90f))
        .Box(new(x + MathF.Sign(x) * 0.16f, WheelRadius + 0.1f, z), new(0.03f, 0.08f, 0.08f), Tyre)
        .ToPart(name);
}
