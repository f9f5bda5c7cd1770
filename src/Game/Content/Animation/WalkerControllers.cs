using FowlPlay.Engine.Animation;
using static FowlPlay.Game.Content.Animation.AnimalParameters;

namespace FowlPlay.Game.Content.Animation;

/// <summary>
/// The walkers' state machine: walk ⇄ idle on "WalkToIdle", walk → run on "WalkToRun", idle → run
/// on "EatToRun", run → walk once both run flags are clear, and any state → dead on "isDead".
/// </summary>
public static class WalkerControllers
{
    private static readonly Lazy<AnimatorController> LazyChicken = new(() =>
        Build("chicken", ChickenMotions.Walk, ChickenMotions.Peck, ChickenMotions.Run, ChickenMotions.Dead));

    private static readonly Lazy<AnimatorController> LazyGoat = new(() =>
        Build("goat", GoatMotions.Walk, GoatMotions.Graze, GoatMotions.Run, GoatMotions.Dead));

    /// <summary>The hens' controller (white and brown).</summary>
    public static AnimatorController Chicken => LazyChicken.Value;

    /// <summary>The goats' controller.</summary>
    public static AnimatorController Goat => LazyGoat.Value;

    /// <summary>A walker controller over four motions; it starts walking.</summary>
    public static AnimatorController Build(string name, Motion walk, Motion idle, Motion run, Motion dead) => new(
        name,
        Walk,
        [
            new AnimatorState(Walk, walk),
            new AnimatorState(Idle, idle),
            new AnimatorState(Run, run),
            new AnimatorState(Dead, dead, WrapMode.ClampForever),
        ],
        [
            AnimatorTransition.FromAny(Dead, 0.1f, AnimatorCondition.Triggered(IsDead)),
            new(Walk, Run, 0.15f, AnimatorCondition.IsTrue(WalkToRun)),
            new(Walk, Idle, 0.25f, AnimatorCondition.IsTrue(WalkToIdle)),
            new(Idle, Run, 0.15f, AnimatorCondition.IsTrue(EatToRun)),
            new(Idle, Walk, 0.25f, AnimatorCondition.IsFalse(WalkToIdle), AnimatorCondition.IsFalse(EatToRun), AnimatorCondition.IsFalse(WalkToRun)),
            new(Run, Walk, 0.25f, AnimatorCondition.IsFalse(WalkToRun), AnimatorCondition.IsFalse(EatToRun)),
        ]);
}
