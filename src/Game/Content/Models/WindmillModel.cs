/*
 * Bakes a wind pump as two parts: a fixed tower with its platform and tail vane, and a rotor that
 * turns. The rotor's hub and its joint share HubHeight and z = −0.45, and must keep sharing them
 * for the rotor to spin in place.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A farm wind pump for the skyline, 9.5 m tall; its rotor faces −Z and spins as a part of its own.</summary>
internal static class WindmillModel
{
    /// <summary>Height of the rotor's hub.</summary>
    public const float HubHeight = 8.6f;

    /// <summary>The rotor turns about its hub.</summary>
    public static readonly RigJoint[] Joints = [new("rotor", new(0f, HubHeight, -0.45f))];

    /// <summary>Builds the wind pump.</summary>
    public static Model Build()
    {
        var tower = new PartBuilder();
        const float top = 8f, foot = 1.2f, head = 0.3f;
        float lean = MathF.Atan2(foot - head, top) * 180f / MathF.PI;
        // Each leg rises 8 while moving in 0.9 along both X and Z, so its length is √(64 + 2 ×
        // 0.81) ≈ 8.1; the lean is about 6.4° per axis.
        float length = MathF.Sqrt(top * top + 2f * (foot - head) * (foot - head));
        for (int i = 0; i < 4; i++)
        {
            // The two low bits of i pick the corner: 0 is (−, −), 1 is (+, −), 2 is (−, +), 3 is
            // (+, +).
            float sx = (i & 1) == 0 ? -1f : 1f;
            float sz = (i & 2) == 0 ? -1f : 1f;
            float mid = (foot + head) * 0.5f;
            tower.Box(new(sx * mid, top * 0.5f, sz * mid), new(0.12f, length, 0.12f), MetalDark, new(sz * lean, 0f, -sx * lean));
        }
        for (int level = 1; level <= 3; level++)
        {
            float y = top * level / 4f;
            // Half the tower's width at this height, so the braces meet the leaning legs: at y = 4
            // it is 1.2 − 0.9 × 0.5 = 0.75.
            float half = foot + (head - foot) * y / top;
            tower.Box(new(0f, y, -half), new(half * 2f, 0.07f, 0.07f), MetalDark)
                .Box(new(0f, y, half), new(half * 2f, 0.07f, 0.07f), MetalDark)
                .Box(new(-half, y, 0f), new(0.07f, 0.07f, half * 2f), MetalDark)
                .Box(new(half, y, 0f), new(0.07f, 0.07f, half * 2f), MetalDark);
        }
        tower.Box(new(0f, top + 0.05f, 0f), new(0.9f, 0.1f, 0.9f), Wood)
            .Box(new(0f, HubHeight, 0.2f), new(0.2f, 0.24f, 1.2f), Metal)
            .Box(new(0f, HubHeight + 0.2f, 1.2f), new(0.04f, 0.9f, 1.1f), BarnRed, new(-8f, 0f, 0f));

        var rotor = new PartBuilder().Cylinder(new(0f, HubHeight, -0.45f), 0.18f, 0.2f, BarnRed, 6, new(90f, 0f, 0f));
        for (int blade = 0; blade < 8; blade++)
        {
            float angle = blade * 45f;
            // MathF needs radians for the blade's centre, while Box takes its turn in degrees.
            float radians = angle * MathF.PI / 180f;
            var center = new Vector3(0.85f * MathF.Cos(radians), HubHeight + 0.85f * MathF.Sin(radians), -0.5f);
            rotor.Box(center, new(1.3f, 0.26f, 0.03f), blade % 2 == 0 ? Trim : Metal, new(0f, 0f, -angle));
        }

        return new Model("Windmill", tower.ToPart("tower"), rotor.ToPart("rotor"));
    }
}
