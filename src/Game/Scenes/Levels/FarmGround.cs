using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The level's ground as one baked model: a wide grass field in the level's colour, the yard, the dirt paths and the road.</summary>
internal static class FarmGround
{
    /// <summary>Side of the grass field; wider than any play area, so the fog hides its edge.</summary>
    public const float FieldSize = 220f;

    public static Model Build(LevelLayout layout)
    {
        var earth = Color32.FromRgb(layout.Earth);
        var parts = new List<ModelPart>
        {
            new(Primitives.Plane(FieldSize, FieldSize), Matrix4x4.Identity, Color32.FromRgb(layout.Grass)),
        };
        if (layout.Yard is { } yard)
        {
            var size = yard.Size;
            parts.Add(new(Primitives.Plane(size.X, size.Y), Matrix4x4.CreateTranslation(yard.Center with { Y = 0.004f }), earth));
        }
        foreach (var path in layout.Paths) parts.Add(Strip(path.From, path.To, path.Width, 0.007f, earth));
        var road = FarmModels.Road.Parts[0];
        var line = layout.RoadLine;
        for (int i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            // Each leg runs a little past its corners so that the turns close up.
            var along = Vector3.Normalize(to - from);
            from -= along * 2f;
            to += along * 2f;
            float length = Vector3.Distance(from, to);
            var place = Matrix4x4.CreateScale(1f, 1f, length / FarmModels.RoadLength) * Facing(from, to) * Matrix4x4.CreateTranslation((from + to) * 0.5f + new Vector3(0f, 0.002f * i, 0f));
            parts.Add(road with { Local = road.Local * place });
        }
        return new Model("Ground", parts).Bake();
    }

    private static ModelPart Strip(Vector3 from, Vector3 to, float width, float lift, Color32 color)
    {
        float length = MathF.Max(Vector3.Distance(from, to), 0.1f);
        var place = Facing(from, to) * Matrix4x4.CreateTranslation((from + to) * 0.5f + new Vector3(0f, lift, 0f));
        return new ModelPart(Primitives.Plane(width, length), place, color);
    }

    // Turns local +Z onto the direction from one point to the other.
    private static Matrix4x4 Facing(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateRotationY(MathF.Atan2(to.X - from.X, to.Z - from.Z));
}
