using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>The built landmarks seen over a level's fence: a water tower, a grain elevator, a farmhouse, a dovecote and a row of grain bins.</summary>
internal static class LandmarkBuildings
{
    /// <summary>A wooden tank on four legs, 14 m to the top of its cone.</summary>
    public static Model WaterTower()
    {
        var tower = new PartBuilder();
        for (int i = 0; i < 4; i++)
        {
            float sx = (i & 1) == 0 ? -1f : 1f, sz = (i & 2) == 0 ? -1f : 1f;
            tower.Box(new(sx * 1.9f, 4.5f, sz * 1.9f), new(0.3f, 9f, 0.3f), WoodDark, new(sz * 4f, 0f, -sx * 4f));
        }
        tower.Box(new(0f, 4f, 1.75f), new(3.6f, 0.15f, 0.15f), WoodDark)
            .Box(new(0f, 4f, -1.75f), new(3.6f, 0.15f, 0.15f), WoodDark)
            .Box(new(1.75f, 4f, 0f), new(0.15f, 0.15f, 3.6f), WoodDark)
            .Box(new(-1.75f, 4f, 0f), new(0.15f, 0.15f, 3.6f), WoodDark)
            .Cylinder(new(0f, 9.1f, 0f), 2.4f, 0.25f, WoodDark, 10)
            .Cylinder(new(0f, 10.9f, 0f), 2.2f, 3.6f, 0xA8743E, 10)
            .Cylinder(new(0f, 10f, 0f), 2.24f, 0.14f, Metal, 10, capped: false)
            .Cylinder(new(0f, 11.9f, 0f), 2.24f, 0.14f, Metal, 10, capped: false)
            .Cone(new(0f, 13.35f, 0f), 2.5f, 1.3f, Roof, 10)
            .Box(new(0f, 2.3f, 0f), new(0.35f, 4.6f, 0.35f), Metal);
        return tower.ToModel("WaterTower");
    }

    /// <summary>A tall grain elevator with its head house, 20 m high: a dark block that shows even through fog.</summary>
    public static Model GrainElevator() => new PartBuilder()
        .Box(new(0f, 7.5f, 0f), new(5f, 15f, 4f), 0x8C3A2E)
        .Box(new(0f, 16.6f, 0f), new(3f, 3.2f, 3.2f), 0x7A3228)
        .Prism(new(0f, 18.8f, 0f), new(3.4f, 1.2f, 3.6f), Roof, new(0f, 90f, 0f))
        .Box(new(0f, 14f, -2.02f), new(3.6f, 0.6f, 0.04f), Trim)
        .Box(new(3.6f, 3f, 0f), new(2.2f, 6f, 3f), 0x9C4A38)
        .Prism(new(3.6f, 6.5f, 0f), new(2.4f, 1f, 3.2f), Roof)
        .Box(new(-1.2f, 1.4f, -2.02f), new(1.6f, 2.8f, 0.04f), BarnDoor)
        .ToModel("GrainElevator");

    /// <summary>A white two-storey farmhouse with a porch and a chimney, 10 m to the ridge.</summary>
    public static Model Farmhouse()
    {
        var house = new PartBuilder()
            .Box(new(0f, 3f, 0f), new(9f, 6f, 6f), 0xE8E2D4)
            .Prism(new(0f, 7.4f, 0f), new(9.6f, 2.8f, 6.8f), 0x4A3A3A, new(0f, 90f, 0f))
            .Box(new(2.8f, 8.2f, 1.2f), new(0.8f, 2.4f, 0.8f), 0x8A4A3A)
            .Box(new(0f, 3f, -3.8f), new(9f, 0.2f, 1.6f), WoodDark)
            .Box(new(0f, 0.25f, -3.8f), new(9f, 0.5f, 1.6f), 0xB8B0A0)
            .Box(new(0f, 1.2f, -3.02f), new(1.2f, 2.2f, 0.04f), 0x6A3A2A);
        for (int i = 0; i < 4; i++)
        {
            float x = -3.4f + i * 2.27f;
            house.Box(new(x, 1.6f, -4.5f), new(0.14f, 2.8f, 0.14f), Trim);
            if (i != 1 && i != 2) house.Box(new(x, 1.7f, -3.02f), new(1f, 1.2f, 0.04f), 0xF2D27A);
            house.Box(new(x, 4.6f, -3.02f), new(1f, 1.2f, 0.04f), 0xF2D27A);
        }
        return house.ToModel("Farmhouse");
    }

    /// <summary>A round stone dovecote with a cone roof and a lantern, 9 m tall.</summary>
    public static Model Dovecote() => new PartBuilder()
        .Cylinder(new(0f, 3f, 0f), 2.4f, 6f, 0xA8A090, 12)
        .Cylinder(new(0f, 0.3f, 0f), 2.6f, 0.6f, 0x8A8478, 12)
        .Cylinder(new(0f, 4.2f, 0f), 2.45f, 0.2f, 0xD8D2C4, 12, capped: false)
        .Cone(new(0f, 7.1f, 0f), 2.9f, 2.4f, 0x5A4A48, 12)
        .Cylinder(new(0f, 8.6f, 0f), 0.45f, 0.8f, Trim, 6)
        .Cone(new(0f, 9.3f, 0f), 0.6f, 0.6f, 0x5A4A48, 6)
        .Box(new(0f, 1.2f, -2.38f), new(1.1f, 2.2f, 0.1f), WoodDark)
        .Box(new(0f, 5f, -2.4f), new(0.6f, 0.5f, 0.1f), 0x2A2420)
        .ToModel("Dovecote");

    /// <summary>Three corrugated metal grain bins in a row with a conveyor leaning over them, 11 m tall.</summary>
    public static Model GrainBins()
    {
        var bins = new PartBuilder();
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(-6.5f + i * 6.5f, 0f, 0f);
            float height = i == 1 ? 8f : 6.5f;
            bins.Cylinder(at + new Vector3(0f, height * 0.5f, 0f), 2.7f, height, 0xB8BEC4, 12)
                .Cylinder(at + new Vector3(0f, height * 0.33f, 0f), 2.74f, 0.12f, 0x8E969E, 12, capped: false)
                .Cylinder(at + new Vector3(0f, height * 0.66f, 0f), 2.74f, 0.12f, 0x8E969E, 12, capped: false)
                .Cone(at + new Vector3(0f, height + 0.9f, 0f), 2.9f, 1.8f, 0xA8AEB4, 12);
        }
        return bins.Box(new(5f, 6f, -3.2f), new(0.5f, 0.5f, 12f), Metal, new(50f, 0f, 0f))
            .Box(new(8f, 2f, -6f), new(0.3f, 4f, 0.3f), MetalDark)
            .ToModel("GrainBins");
    }
}
