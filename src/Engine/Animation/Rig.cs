using System.Numerics;
using System.Runtime.CompilerServices;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Animation;

/// <summary>
/// Joints over a model's parts: each part turns about a pivot and follows a parent part, and every
/// part follows the root. Turns a <see cref="PoseBuffer"/> into the renderer's part matrices.
/// Shared by every instance of a model; safe to use from several threads.
/// </summary>
public sealed class Rig
{
    /// <summary>Channel name that moves the whole model.</summary>
    public const string RootName = "root";

    private static readonly ConditionalWeakTable<Model, Rig> Defaults = new();

    private readonly Vector3[] _pivots;
    private readonly int[] _parents;
    private readonly int[] _order;
    private readonly Matrix4x4[] _locals;
    private readonly Dictionary<Motion, int[]> _bindings = new(ReferenceEqualityComparer.Instance);
    private readonly Lock _bindingLock = new();

    /// <summary>
    /// A rig over <paramref name="model"/>. Parts without a joint turn about their own placement's
    /// origin and follow only the root; <paramref name="rootPivot"/> is where the whole model turns.
    /// </summary>
    public Rig(Model model, IEnumerable<RigJoint> joints, Vector3 rootPivot = default)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(joints);
        Model = model;
        RootPivot = rootPivot;
        int count = model.Parts.Length;
        _pivots = new Vector3[count];
        _parents = new int[count];
        _locals = new Matrix4x4[count];
        for (int i = 0; i < count; i++)
        {
            _locals[i] = model.Parts[i].Local;
            _pivots[i] = model.Parts[i].Local.Translation;
            _parents[i] = -1;
        }
        foreach (var joint in joints)
        {
            int part = RequirePart(model, joint.Part);
            _pivots[part] = joint.Pivot;
            _parents[part] = joint.Parent is null ? -1 : RequirePart(model, joint.Parent);
        }
        _order = ParentsFirst(model, _parents);
    }

    /// <summary>The model the rig poses.</summary>
    public Model Model { get; }

    /// <summary>Where the whole model turns, in model space.</summary>
    public Vector3 RootPivot { get; }

    /// <summary>Number of parts.</summary>
    public int PartCount => _pivots.Length;

    /// <summary>The rig a model gets when none is given: no parents, pivots at each part's placement.</summary>
    public static Rig Default(Model model) => Defaults.GetValue(model, static m => new Rig(m, []));

    /// <summary>Pivot of a part.</summary>
    public Vector3 PivotOf(int part) => _pivots[part];

    /// <summary>Parent of a part, or −1.</summary>
    public int ParentOf(int part) => _parents[part];

    /// <summary>Pose slot of a channel name: a part index, the root slot, or −1 when the model has no such part.</summary>
    public int SlotOf(string channel) => channel == RootName ? PartCount : Model.IndexOf(channel);

    /// <summary>The slot of each of the motion's channels, worked out once per motion and kept.</summary>
    public int[] Bind(Motion motion)
    {
        ArgumentNullException.ThrowIfNull(motion);
        lock (_bindingLock)
        {
            if (_bindings.TryGetValue(motion, out var slots)) return slots;
            slots = new int[motion.Channels.Count];
            for (int c = 0; c < slots.Length; c++) slots[c] = SlotOf(motion.Channels[c]);
            _bindings.Add(motion, slots);
            return slots;
        }
    }

    /// <summary>Channels of the motion that name no part of this model.</summary>
    public IReadOnlyList<string> MissingChannels(Motion motion)
    {
        ArgumentNullException.ThrowIfNull(motion);
        var missing = new List<string>();
        foreach (string channel in motion.Channels)
        {
            if (SlotOf(channel) < 0) missing.Add(channel);
        }
        return missing;
    }

    /// <summary>Writes each part's model-space placement for the pose into <paramref name="partPoses"/>.</summary>
    public void Apply(PoseBuffer pose, Span<Matrix4x4> partPoses)
    {
        ArgumentNullException.ThrowIfNull(pose);
        if (pose.PartCount != PartCount) throw new ArgumentException($"The pose has {pose.PartCount} parts; the rig has {PartCount}.", nameof(pose));
        if (partPoses.Length < PartCount) throw new ArgumentException($"Room for {partPoses.Length} part poses; {PartCount} are needed.", nameof(partPoses));
        var deltas = pose.Deltas;
        int root = pose.RootSlot;
        deltas[root] = Joint(RootPivot, pose.RotationOf(root), pose.OffsetOf(root));
        foreach (int part in _order)
        {
            int parent = _parents[part] < 0 ? root : _parents[part];
            deltas[part] = Joint(_pivots[part], pose.RotationOf(part), pose.OffsetOf(part)) * deltas[parent];
        }
        for (int i = 0; i < PartCount; i++) partPoses[i] = _locals[i] * deltas[i];
    }

    // Turning about p then moving by o, for row vectors: v' = (v − p)·R + p + o.
    private static Matrix4x4 Joint(Vector3 pivot, Quaternion rotation, Vector3 offset)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.Translation = pivot + offset - Vector3.Transform(pivot, rotation);
        return m;
    }

    private static int RequirePart(Model model, string name)
    {
        int index = model.IndexOf(name);
        if (index < 0) throw new ArgumentException($"Model \"{model.Name}\" has no part named \"{name}\".", nameof(name));
        return index;
    }

    private static int[] ParentsFirst(Model model, int[] parents)
    {
        var order = new List<int>(parents.Length);
        var state = new byte[parents.Length];
        for (int i = 0; i < parents.Length; i++) Visit(i);
        return [.. order];

        void Visit(int part)
        {
            if (state[part] == 2) return;
            if (state[part] == 1) throw new ArgumentException($"Model \"{model.Name}\": the joints of part {part} form a loop.");
            state[part] = 1;
            if (parents[part] >= 0) Visit(parents[part]);
            state[part] = 2;
            order.Add(part);
        }
    }
}
