using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// The blocked ground of each prop kind: the same rectangle gives the prop its collider (so the
/// player and the navigation grid respect it) and lets the layout check keep targets out of it.
/// </summary>
public static class PropFootprints
{
    /// <summary>The footprint of a placed prop.</summary>
    public static Footprint Of(PropSpot prop)
    {
        var (half, height) = prop.Kind switch
        {
            PropKind.Barn => (new Vector2(3.2f, 4.2f), 5.6f),
            PropKind.Coop => (new Vector2(1.3f, 1.5f), 2.1f),
            PropKind.Silo => (new Vector2(1.6f, 1.6f), 9.5f),
            PropKind.Windmill => (new Vector2(1.2f, 1.2f), 9f),
            PropKind.Tree => (new Vector2(0.4f, 0.4f), 3f),
            PropKind.Pine => (new Vector2(0.35f, 0.35f), 3f),
            PropKind.Bush => (new Vector2(0.7f, 0.7f), 0.9f),
            PropKind.Rock => (new Vector2(0.8f, 0.6f), 0.8f),
            PropKind.HayBale => (new Vector2(0.8f, 0.72f), 1.4f),
            PropKind.HayStack => (new Vector2(1.5f, 0.8f), 2.2f),
            PropKind.Fence => (new Vector2(MathF.Max(prop.Length, 1f) * 0.5f, 0.12f), 1.1f),
            PropKind.Trough => (new Vector2(1f, 0.35f), 0.6f),
            PropKind.Flowers => (new Vector2(0.5f, 0.5f), 0.2f),
            PropKind.Well => (new Vector2(0.9f, 0.9f), 1f),
            PropKind.Shed => (new Vector2(2f, 1.6f), 2.6f),
            _ => throw new ArgumentOutOfRangeException(nameof(prop), prop.Kind, "No footprint for this prop."),
        };
        return new Footprint(prop.Position with { Y = 0f }, half, prop.Yaw, height);
    }

    /// <summary>Flowers are walked through; every other prop blocks.</summary>
    public static bool Blocks(PropKind kind) => kind != PropKind.Flowers;
}
