using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Content.Animation;

/// <summary>Ready kits for the farm's moving models; <c>FarmKits.Chicken.Attach(obj)</c> dresses an object.</summary>
public static class FarmKits
{
    private static readonly Lazy<FarmKit> LazyChicken = new(() => new FarmKit(FarmModels.Chicken, FarmRigs.Chicken, WalkerControllers.Chicken));
    private static readonly Lazy<FarmKit> LazyRunner = new(() => new FarmKit(FarmModels.ChickenRunner, FarmRigs.ChickenRunner, WalkerControllers.Chicken));
    private static readonly Lazy<FarmKit> LazyGoat = new(() => new FarmKit(FarmModels.Goat, FarmRigs.Goat, WalkerControllers.Goat));
    private static readonly Lazy<FarmKit> LazyCrow = new(() => new FarmKit(FarmModels.Crow, FarmRigs.Crow, Clips: FarmClips.Crow, FirstClip: "fly"));
    private static readonly Lazy<FarmKit> LazyCow = new(() => new FarmKit(FarmModels.Cow, FarmRigs.Cow, Clips: FarmClips.Cow, FirstClip: "idle1"));
    private static readonly Lazy<FarmKit> LazySheep = new(() => new FarmKit(FarmModels.Sheep, FarmRigs.Sheep, Clips: FarmClips.Sheep, FirstClip: "idle1"));
    private static readonly Lazy<FarmKit> LazyPig = new(() => new FarmKit(FarmModels.Pig, FarmRigs.Pig, Clips: FarmClips.Pig, FirstClip: "idle"));
    private static readonly Lazy<FarmKit> LazyGoatIdle = new(() => new FarmKit(FarmModels.Goat, FarmRigs.Goat, Clips: FarmClips.Goat, FirstClip: "idle"));
    private static readonly Lazy<FarmKit> LazyTruck = new(() => new FarmKit(FarmModels.Truck, FarmRigs.Truck, Clips: FarmClips.Truck, FirstClip: "drive"));
    private static readonly Lazy<FarmKit> LazyWindmill = new(() => new FarmKit(FarmModels.Windmill, FarmRigs.Windmill, Clips: FarmClips.Windmill, FirstClip: "spin"));

    /// <summary>White hen with the walker controller.</summary>
    public static FarmKit Chicken => LazyChicken.Value;

    /// <summary>Brown runner hen with the walker controller.</summary>
    public static FarmKit ChickenRunner => LazyRunner.Value;

    /// <summary>Goat with the walker controller.</summary>
    public static FarmKit Goat => LazyGoat.Value;

    /// <summary>Goat with clips only (standing about), starting "idle".</summary>
    public static FarmKit GoatIdle => LazyGoatIdle.Value;

    /// <summary>Crow with its clips, starting "fly".</summary>
    public static FarmKit Crow => LazyCrow.Value;

    /// <summary>Cow with its clips, starting "idle1".</summary>
    public static FarmKit Cow => LazyCow.Value;

    /// <summary>Sheep with its clips, starting "idle1".</summary>
    public static FarmKit Sheep => LazySheep.Value;

    /// <summary>Pig with its clips, starting "idle".</summary>
    public static FarmKit Pig => LazyPig.Value;

    /// <summary>Truck with its wheels spinning ("drive").</summary>
    public static FarmKit Truck => LazyTruck.Value;

    /// <summary>Windmill with its rotor turning ("spin").</summary>
    public static FarmKit Windmill => LazyWindmill.Value;

    /// <summary>Every kit, for tools and tests.</summary>
    public static IReadOnlyList<FarmKit> All => [Chicken, ChickenRunner, Goat, GoatIdle, Crow, Cow, Sheep, Pig, Truck, Windmill];
}
