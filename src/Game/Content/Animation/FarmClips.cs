using FowlPlay.Engine.Animation;

namespace FowlPlay.Game.Content.Animation;

/// <summary>Clip sets for the clip player: the crow's flight, the grazers' idles, the pig, the goat, the truck and the windmill.</summary>
public static class FarmClips
{
    private static readonly Lazy<ClipSet> LazyCrow = new(() => new ClipSet("crow",
        new AnimationClip("fly", CrowMotions.Fly),
        new AnimationClip("death", CrowMotions.Death, WrapMode.Once)));

    private static readonly Lazy<ClipSet> LazyCow = new(() => Grazer("cow", 5f, 0.02f));
    private static readonly Lazy<ClipSet> LazySheep = new(() => Grazer("sheep", 4f, 0.018f));

    private static readonly Lazy<ClipSet> LazyPig = new(() => new ClipSet("pig",
        new AnimationClip("idle", new PoseMotion("pig.idle", 2f,
            PoseTrack.Swing("head", Keys.Swing(4f, 6f, 0f, 4f)),
            PoseTrack.Swing("tail", Keys.Swing(0f, 20f, 30f, 6f)))),
        new AnimationClip("graze", QuadrupedMotions.Graze("pig.graze", 4f, hasNeck: false)),
        new AnimationClip("walk", QuadrupedMotions.Walk("pig.walk", 0.7f, 22f, 0.02f, hasNeck: false)),
        new AnimationClip("death", QuadrupedMotions.Death("pig.death", hasNeck: false), WrapMode.Once)));

    private static readonly Lazy<ClipSet> LazyGoat = new(() => new ClipSet("goat",
        new AnimationClip("idle", GoatMotions.Stand),
        new AnimationClip("graze", GoatMotions.Graze),
        new AnimationClip("walk", GoatMotions.Walk),
        new AnimationClip("death", GoatMotions.Dead, WrapMode.Once)));

    private static readonly Lazy<ClipSet> LazyTruck = new(() => new ClipSet("truck", new AnimationClip("drive", MachineMotions.Drive)));
    private static readonly Lazy<ClipSet> LazyWindmill = new(() => new ClipSet("windmill", new AnimationClip("spin", MachineMotions.Spin)));

    /// <summary>"fly" (looped) and "death" (once, holds the end).</summary>
    public static ClipSet Crow => LazyCrow.Value;

    /// <summary>"idle1" (head down grazing), "idle2" (head up chewing), "idle3" (tail swish), "walk", "death".</summary>
    public static ClipSet Cow => LazyCow.Value;

    /// <summary>The same clip names as the cow.</summary>
    public static ClipSet Sheep => LazySheep.Value;

    /// <summary>"idle" (snout and tail wiggle), "graze", "walk", "death".</summary>
    public static ClipSet Pig => LazyPig.Value;

    /// <summary>"idle" (standing, chewing), "graze", "walk", "death", for goats not run by the controller.</summary>
    public static ClipSet Goat => LazyGoat.Value;

    /// <summary>"drive": the wheels spin.</summary>
    public static ClipSet Truck => LazyTruck.Value;

    /// <summary>"spin": the rotor turns.</summary>
    public static ClipSet Windmill => LazyWindmill.Value;

    /// <summary>Every clip set, for tools and tests.</summary>
    public static IReadOnlyList<ClipSet> All => [Crow, Cow, Sheep, Pig, Goat, Truck, Windmill];

    private static ClipSet Grazer(string kind, float grazeLength, float walkBob) => new(kind,
        new AnimationClip("idle1", QuadrupedMotions.Graze(kind + ".idle1", grazeLength, hasNeck: true)),
        new AnimationClip("idle2", QuadrupedMotions.Chew(kind + ".idle2", 3f)),
        new AnimationClip("idle3", QuadrupedMotions.Swish(kind + ".idle3", 2.4f)),
        new AnimationClip("walk", QuadrupedMotions.Walk(kind + ".walk", 1.1f, 20f, walkBob, hasNeck: true)),
        new AnimationClip("death", QuadrupedMotions.Death(kind + ".death", hasNeck: true), WrapMode.Once));
}
