using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// Every farm model, built once on first use and shared by all instances. Models face −Z and stand
/// on y = 0. Animals have named parts that <see cref="FarmRigs"/> joints and the game's motions move;
/// props are baked into one part each (the truck and the windmill keep their moving parts apart).
/// </summary>
public static class FarmModels
{
    private static readonly Lazy<Model> LazyChicken = new(() => ChickenModel.Build(runner: false));
    private static readonly Lazy<Model> LazyRunner = new(() => ChickenModel.Build(runner: true));
    private static readonly Lazy<Model> LazyCrow = new(CrowModel.Build);
    private static readonly Lazy<Model> LazyGoat = new(GoatModel.Build);
    private static readonly Lazy<Model> LazyCow = new(CowModel.Build);
    private static readonly Lazy<Model> LazyPig = new(PigModel.Build);
    private static readonly Lazy<Model> LazySheep = new(SheepModel.Build);
    private static readonly Lazy<Model> LazyChickenDead = new(() => DeadBodyModel.Chicken(Chicken));
    private static readonly Lazy<Model> LazyRunnerDead = new(() => DeadBodyModel.Chicken(ChickenRunner));
    private static readonly Lazy<Model> LazyGoatDead = new(() => DeadBodyModel.Goat(Goat));
    private static readonly Lazy<Model> LazyFeathers = new(FeatherModel.Build);
    private static readonly Lazy<Model> LazyFence = new(FenceModel.Build);
    private static readonly Lazy<Model> LazyBarn = new(BarnModel.Build);
    private static readonly Lazy<Model> LazyCoop = new(CoopModel.Build);
    private static readonly Lazy<Model> LazyTreeRound = new(TreeModel.Round);
    private static readonly Lazy<Model> LazyTreePine = new(TreeModel.Pine);
    private static readonly Lazy<Model> LazyHayRound = new(HayBaleModel.Round);
    private static readonly Lazy<Model> LazyHaySquare = new(HayBaleModel.Square);
    private static readonly Lazy<Model> LazyCrate = new(CrateModel.Build);
    private static readonly Lazy<Model> LazyPond = new(PondModel.Build);
    private static readonly Lazy<Model> LazyTruck = new(TruckModel.Build);
    private static readonly Lazy<Model> LazyRoad = new(RoadModel.Build);
    private static readonly Lazy<Model> LazyRock = new(RockModel.Boulder);
    private static readonly Lazy<Model> LazyRockCluster = new(RockModel.Cluster);
    private static readonly Lazy<Model> LazyBush = new(BushModel.Build);
    private static readonly Lazy<Model> LazyFlowers = new(FlowerModel.Build);
    private static readonly Lazy<Model> LazyWindmill = new(WindmillModel.Build);
    private static readonly Lazy<Model> LazySilo = new(SiloModel.Build);
    private static readonly Lazy<Model> LazyGrass = new(GroundModel.Grass);
    private static readonly Lazy<Model> LazyDirt = new(GroundModel.Dirt);
    private static readonly Lazy<Model> LazyPath = new(GroundModel.Path);

    /// <summary>Length of a fence segment along X (3 m).</summary>
    public const float FenceLength = FenceModel.Length;

    /// <summary>Length of a road piece along Z (10 m).</summary>
    public const float RoadLength = RoadModel.Length;

    /// <summary>Side of a ground tile (10 m).</summary>
    public const float GroundTileSize = GroundModel.TileSize;

    /// <summary>Radius of the truck's wheels; one wheel turn covers 2π times this.</summary>
    public const float TruckWheelRadius = TruckModel.WheelRadius;

    /// <summary>Height of the pond's water surface.</summary>
    public const float PondSurfaceHeight = PondModel.SurfaceHeight;

    /// <summary>White hen: body, head, comb, wattle, beak, wingL/R, tail, legL/R.</summary>
    public static Model Chicken => LazyChicken.Value;

    /// <summary>Brown runner hen, the same parts as the white one.</summary>
    public static Model ChickenRunner => LazyRunner.Value;

    /// <summary>Crow with wings spread: body, head, beak, wingL/R, tail.</summary>
    public static Model Crow => LazyCrow.Value;

    /// <summary>Goat: body, neck, head, legFL/FR/BL/BR, tail.</summary>
    public static Model Goat => LazyGoat.Value;

    /// <summary>Cow: body, neck, head, legFL/FR/BL/BR, tail.</summary>
    public static Model Cow => LazyCow.Value;

    /// <summary>Pig: body, head, legFL/FR/BL/BR, tail.</summary>
    public static Model Pig => LazyPig.Value;

    /// <summary>Sheep: body, neck, head, legFL/FR/BL/BR, tail.</summary>
    public static Model Sheep => LazySheep.Value;

    /// <summary>A white hen lying dead on its side (one part, "body").</summary>
    public static Model ChickenDead => LazyChickenDead.Value;

    /// <summary>A brown hen lying dead on its side.</summary>
    public static Model ChickenRunnerDead => LazyRunnerDead.Value;

    /// <summary>A goat lying dead on its side.</summary>
    public static Model GoatDead => LazyGoatDead.Value;

    /// <summary>Eight loose feathers for <see cref="FeatherBurst"/>; tint it for dust.</summary>
    public static Model Feathers => LazyFeathers.Value;

    /// <summary>A 3 m fence segment along X.</summary>
    public static Model Fence => LazyFence.Value;

    /// <summary>The red barn, door on its −Z face.</summary>
    public static Model Barn => LazyBarn.Value;

    /// <summary>The chicken coop, door and ramp on its −Z face.</summary>
    public static Model Coop => LazyCoop.Value;

    /// <summary>A round leafy tree.</summary>
    public static Model TreeRound => LazyTreeRound.Value;

    /// <summary>A pine tree.</summary>
    public static Model TreePine => LazyTreePine.Value;

    /// <summary>A round hay bale lying along X.</summary>
    public static Model HayBaleRound => LazyHayRound.Value;

    /// <summary>A square hay bale.</summary>
    public static Model HayBaleSquare => LazyHaySquare.Value;

    /// <summary>A 0.9 m wooden crate.</summary>
    public static Model Crate => LazyCrate.Value;

    /// <summary>The pond; tag its object "Water".</summary>
    public static Model Pond => LazyPond.Value;

    /// <summary>The farm truck: body and wheelFL/FR/BL/BR.</summary>
    public static Model Truck => LazyTruck.Value;

    /// <summary>A 10 m piece of dirt road along Z.</summary>
    public static Model Road => LazyRoad.Value;

    /// <summary>A boulder.</summary>
    public static Model Rock => LazyRock.Value;

    /// <summary>Three stones.</summary>
    public static Model RockCluster => LazyRockCluster.Value;

    /// <summary>A bush.</summary>
    public static Model Bush => LazyBush.Value;

    /// <summary>A patch of flowers.</summary>
    public static Model Flowers => LazyFlowers.Value;

    /// <summary>The wind pump: tower and rotor.</summary>
    public static Model Windmill => LazyWindmill.Value;

    /// <summary>The silo.</summary>
    public static Model Silo => LazySilo.Value;

    /// <summary>A 10 m grass tile.</summary>
    public static Model GroundGrass => LazyGrass.Value;

    /// <summary>A 10 m dirt tile.</summary>
    public static Model GroundDirt => LazyDirt.Value;

    /// <summary>A 2 × 10 m dirt path along Z.</summary>
    public static Model DirtPath => LazyPath.Value;

    /// <summary>Every model of the catalogue, for tools and tests.</summary>
    public static IReadOnlyList<Model> All =>
    [
        Chicken, ChickenRunner, Crow, Goat, Cow, Pig, Sheep, ChickenDead, ChickenRunnerDead, GoatDead, Feathers,
        Fence, Barn, Coop, TreeRound, TreePine, HayBaleRound, HayBaleSquare, Crate, Pond, Truck, Road,
        Rock, RockCluster, Bush, Flowers, Windmill, Silo, GroundGrass, GroundDirt, DirtPath,
    ];
}
