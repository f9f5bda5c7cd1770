using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>Flat ground tiles at y = 0: 10 m squares of grass or dirt, and a 2 m wide dirt path a hair above the grass.</summary>
internal static class GroundModel
{
    /// <summary>Side of a tile.</summary>
    public const float TileSize = 10f;

    /// <summary>A grass tile.</summary>
    public static Model Grass() => new PartBuilder().Plane(default, TileSize, TileSize, FarmPalette.Grass).ToModel("GroundGrass");

    /// <summary>A dirt tile.</summary>
    public static Model Dirt() => new PartBuilder().Plane(default, TileSize, TileSize, FarmPalette.Dirt).ToModel("GroundDirt");

    /// <summary>A dirt path 2 m wide running along Z.</summary>
    public static Model Path() => new PartBuilder().Plane(new(0f, 0.005f, 0f), 2f, TileSize, Rut).ToModel("DirtPath");
}
