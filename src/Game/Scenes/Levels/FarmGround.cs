using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The level's ground as one baked model: a wide grass field in the level's colours (<see cref="GroundField"/>), the yard, the dirt paths and the road.</summary>
internal static class FarmGround
{
    /// <summary>Side of the grass field; wider than any play area, so the fog hides its edge.</summary>
    public const float FieldSize = 220f;

    // How far inside the yard's rectangle its bare earth begins.
    private const float BareInset = 0.6f;

    public static Model Build(LevelLayout layout)
    {
        var earth = Color32.FromRgb(layout.Earth);
        var parts = new List<ModelPart>
        {
            new(GroundField.Build(layout, FieldSize), Matrix4x4.Identity, Color32.White),
        };
        // The bare earth itself is a little narrower than the worn grass round it, so its edge sits in a band of nearly its own colour.
        if (layout.Yard is { } yard)
        {
            var size = yard.Size - new Vector2(BareInset * 2f);
            if (size.X > 0f && size.Y > 0f) parts.Add(new(Primitives.Plane(size.X, size.Y), Matrix4x4.CreateTranslation(yard.Center with { Y = 0.004f }), earth));
        }
        foreach (var path in layout.Paths) parts.Add(Strip(path.From, path.To, path.Width * 0.75f, 0.007f, earth));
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
        // Last, so they blend over the grass and earth drawn before them in the same draw.
        parts.Add(StaticShadows(layout));
        return new Model("Ground", parts).Bake();
    }

    /// <summary>The soft shadows of everything on the farm that never moves, shaded in their vertex colours, for the ground's own draw.</summary>
    public static ModelPart StaticShadows(LevelLayout layout)
    {
        var builder = new MeshBuilder();
        void Add(Vector3 at, float yaw, Vector2 radii) => builder.Add(
            BlobShadowModel.ShadedMesh,
            Matrix4x4.CreateScale(radii.X, 1f, radii.Y) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at with { Y = BlobShadows.Lift }));
        foreach (var prop in layout.Props)
        {
            if (BlobShadows.ForProp(prop.Kind) is { } radii) Add(prop.Position, prop.Yaw, radii);
        }
        if (layout.Landmark is { } landmark && Landmarks.ShadowOf(landmark.Kind) is { } landmarkRadii) Add(landmark.Position, landmark.Yaw, landmarkRadii);
        foreach (var crate in layout.Crates) Add(crate, 0f, new Vector2(0.7f));
        foreach (var spot in layout.MovingProps)
        {
            if (spot.Kind == MovingPropKind.Cart) Add(spot.Position, spot.Yaw, new Vector2(1.2f, 1.7f));
            else if (spot.Kind == MovingPropKind.RollingBarrel) Add(spot.Position, spot.Yaw, new Vector2(0.9f, 1.8f));
        }
        return new ModelPart(builder.Build(), Matrix4x4.Identity, Color32.White, "shadows");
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
