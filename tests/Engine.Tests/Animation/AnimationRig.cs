/*
 * Gives the animation tests a booted engine with one rendered creature, plus shared motions whose
 * poses can be worked out by hand. The constructor registers a scene that builds the creature and
 * then boots the engine; a test next adds an animator or clip player, steps frames through the
 * fixture and reads the result back with PartCenter or PoseCopy. The model, rig and motions are
 * static and shared between tests, while each instance has its own engine and scene object.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Animation;

/// <summary>A two-part test creature (a body and a head on it) and a scene that holds one, with motions that are easy to reason about.</summary>
internal sealed class AnimationRig
{
    public static readonly Model Creature = new("Creature",
        new ModelPart(Primitives.Box(new Vector3(1f, 0.5f, 2f)), Matrix4x4.CreateTranslation(0f, 0.5f, 0f), Color32.White, "body"),
        new ModelPart(Primitives.Box(new Vector3(0.4f)), Matrix4x4.CreateTranslation(0f, 1f, -1f), Color32.White, "head"));

    /// <summary>
    /// The head joint names the body as parent, so moving the body carries the head. Its pivot lies
    /// 0.2 below and 0.2 behind the head's centre, so a nod moves that centre as well as turning
    /// it.
    /// </summary>
    public static readonly Rig CreatureRig = new(Creature, [new RigJoint("body", new Vector3(0f, 0.5f, 0f)), new RigJoint("head", new Vector3(0f, 0.8f, -0.8f), "body")]);

    /// <summary>Head nods 90° nose down per second, linearly, over two seconds.</summary>
    public static readonly PoseMotion Nod = new("nod", 2f, PoseTrack.Keyed("head", new PoseKey(0f, Vector3.Zero), new PoseKey(2f, new Vector3(180f, 0f, 0f))));

    /// <summary>Body rises 1 m per second over two seconds.</summary>
    public static readonly PoseMotion Rise = new("rise", 2f, PoseTrack.Keyed("body", new PoseKey(0f, Vector3.Zero), new PoseKey(2f, Vector3.Zero, new Vector3(0f, 2f, 0f))));

    /// <summary>Holds the rest pose.</summary>
    public static readonly PoseMotion Still = new("still", 1f, PoseTrack.Keyed("body", new PoseKey(0f, Vector3.Zero)));

    /// <summary>The whole model lies over on its side.</summary>
    public static readonly PoseMotion Fall = new("fall", 0.5f, PoseTrack.Keyed(Rig.RootName, new PoseKey(0f, Vector3.Zero), new PoseKey(0.5f, new Vector3(0f, 0f, 90f))));

    public AnimationRig()
    {
        Fixture = new EngineFixture(("Pen", scene =>
        {
            var obj = scene.CreateObject("Creature");
            obj.AddComponent<MeshRenderer>().Model = Creature;
            Object = obj;
        }
        ));
        Fixture.Engine.Boot();
    }

    public EngineFixture Fixture { get; }

    /// <summary>
    /// Set by the scene callback, so it holds null until the scene has been built.
    /// </summary>
    public SceneObject Object { get; private set; } = null!;

    public GameEngine Engine => Fixture.Engine;

    public MeshRenderer Renderer => Object.GetComponent<MeshRenderer>()!;

    /// <summary>Model-space position of a part's centre under the current poses.</summary>
    public Vector3 PartCenter(string part)
    {
        int index = Creature.IndexOf(part);
        // Without written poses the renderer has no array, and the part's own rest placement is
        // the answer.
        var pose = Renderer.PartPoses is { } poses ? poses[index] : Creature.Parts[index].Local;
        return Vector3.Transform(Vector3.Zero, pose);
    }

    /// <summary>
    /// Cloned so that later frames cannot change what a test has kept for comparison; poses must
    /// already have been written.
    /// </summary>
    public Matrix4x4[] PoseCopy() => (Matrix4x4[])Renderer.PartPoses!.Clone();

    /// <summary>
    /// Every fade is zero, so a state change shows at once. D can be entered from any state and has
    /// no way out, and "go" serves both A to C and C to A, which lets tests see whether a trigger
    /// is used twice.
    /// </summary>
    public static AnimatorController Controller() => new("test", "A",
        [new AnimatorState("A", Still), new AnimatorState("B", Nod), new AnimatorState("C", Rise), new AnimatorState("D", Fall, WrapMode.ClampForever)],
        [
            AnimatorTransition.FromAny("D", 0f, AnimatorCondition.Triggered("die")),
            new("A", "B", 0f, AnimatorCondition.IsTrue("toB")),
            new("B", "A", 0f, AnimatorCondition.IsFalse("toB")),
            new("A", "C", 0f, AnimatorCondition.Triggered("go")),
            new("C", "A", 0f, AnimatorCondition.Triggered("go"), AnimatorCondition.IsTrue("back")),
            new("B", "C", 0f, AnimatorCondition.IsTrue("toC"), AnimatorCondition.IsFalse("block")),
        ]);

    public Animator AddAnimator(AnimatorController? controller = null)
    {
        var animator = Object.AddComponent(new Animator { Rig = CreatureRig });
        animator.Controller = controller ?? Controller();
        return animator;
    }
}
