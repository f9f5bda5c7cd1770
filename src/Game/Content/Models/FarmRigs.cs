using FowlPlay.Engine.Animation;

namespace FowlPlay.Game.Content.Models;

/// <summary>Joints for the farm's moving models, built once and shared like the models.</summary>
public static class FarmRigs
{
    private static readonly Lazy<Rig> LazyChicken = new(() => new Rig(FarmModels.Chicken, ChickenModel.Joints, ChickenModel.RootPivot));
    private static readonly Lazy<Rig> LazyRunner = new(() => new Rig(FarmModels.ChickenRunner, ChickenModel.Joints, ChickenModel.RootPivot));
    private static readonly Lazy<Rig> LazyCrow = new(() => new Rig(FarmModels.Crow, CrowModel.Joints, CrowModel.RootPivot));
    private static readonly Lazy<Rig> LazyGoat = new(() => new Rig(FarmModels.Goat, GoatModel.Joints, GoatModel.RootPivot));
    private static readonly Lazy<Rig> LazyCow = new(() => new Rig(FarmModels.Cow, CowModel.Joints, CowModel.RootPivot));
    private static readonly Lazy<Rig> LazyPig = new(() => new Rig(FarmModels.Pig, PigModel.Joints, PigModel.RootPivot));
    private static readonly Lazy<Rig> LazySheep = new(() => new Rig(FarmModels.Sheep, SheepModel.Joints, SheepModel.RootPivot));
    private static readonly Lazy<Rig> LazyTruck = new(() => new Rig(FarmModels.Truck, TruckModel.Joints));
    private static readonly Lazy<Rig> LazyWindmill = new(() => new Rig(FarmModels.Windmill, WindmillModel.Joints));

    /// <summary>The white hen's joints.</summary>
    public static Rig Chicken => LazyChicken.Value;

    /// <summary>The brown hen's joints.</summary>
    public static Rig ChickenRunner => LazyRunner.Value;

    /// <summary>The crow's joints.</summary>
    public static Rig Crow => LazyCrow.Value;

    /// <summary>The goat's joints.</summary>
    public static Rig Goat => LazyGoat.Value;

    /// <summary>The cow's joints.</summary>
    public static Rig Cow => LazyCow.Value;

    /// <summary>The pig's joints.</summary>
    public static Rig Pig => LazyPig.Value;

    /// <summary>The sheep's joints.</summary>
    public static Rig Sheep => LazySheep.Value;

    /// <summary>The truck's wheel axles.</summary>
    public static Rig Truck => LazyTruck.Value;

    /// <summary>The windmill's rotor hub.</summary>
    public static Rig Windmill => LazyWindmill.Value;
}
