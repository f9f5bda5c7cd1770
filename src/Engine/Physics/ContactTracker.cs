using System.Numerics;
using System.Runtime.InteropServices;
using FowlPlay.Engine.Core;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// Finds the collider pairs touching after a step — collisions from Jitter2's contacts, trigger
/// overlaps by testing each trigger's shapes — and reports the pairs that were not touching before.
/// </summary>
internal sealed class ContactTracker(Dictionary<ulong, Collider> colliderOfShape)
{
    // Past this many contacts the sort partitions before it sorts by insertion, which is more code to compile.
    private const int ContactsSortedByInsertion = 16;

    private readonly List<PendingContact> _began = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<FoundContact> _found = new(256);
    private HashSet<long> _touching = new(256);
    private HashSet<long> _touchingBefore = new(256);

    // The sort over the found contacts is compiled at its first use, even in a ReadyToRun build (it is generic
    // over our own struct): 2 ms in the first step that finds two contacts at once, in the middle of play.
    // Sorting throwaway contacts, more than insertion sorts alone so the partitioning is compiled too, pays it as
    // the first world is made.
    static ContactTracker()
    {
        var throwaway = new FoundContact[ContactsSortedByInsertion + 4];
        for (int i = 0; i < throwaway.Length; i++) throwaway[i] = new FoundContact((ulong)(i % 5), (ulong)(throwaway.Length - i), i);
        throwaway.AsSpan().Sort();
    }

    /// <summary>Pairs touching after the last step.</summary>
    public int TouchingCount => _touching.Count;

    public void Collect(World world, List<Collider> triggers)
    {
        (_touching, _touchingBefore) = (_touchingBefore, _touching);
        _touching.Clear();
        _began.Clear();
        CollectCollisions(world);
        CollectTriggers(world.DynamicTree, triggers);
    }

    public void Deliver()
    {
        for (int i = 0; i < _began.Count; i++)
        {
            var began = _began[i];
            Send(began.A, began.B, began.Point, began.NormalTowardA, began.IsTrigger);
            Send(began.B, began.A, began.Point, -began.NormalTowardA, began.IsTrigger);
        }
        _began.Clear();
    }

    private void CollectCollisions(World world)
    {
        var contacts = world.RawData.Contacts;
        // Jitter2 stores contacts in the order it found their pairs, which changes from one run of the
        // program to the next; taken by their shapes' ids instead, the same pairs report the same points
        // in the same order every run.
        _found.Clear();
        for (int i = 0; i < contacts.Length; i++)
        {
            if ((contacts[i].UsageMask & ContactData.MaskContactAll) != 0) _found.Add(new FoundContact(contacts[i].Key.Key1, contacts[i].Key.Key2, i));
        }
        CollectionsMarshal.AsSpan(_found).Sort();
        for (int f = 0; f < _found.Count; f++)
        {
            ref var data = ref contacts[_found[f].Index];
            uint valid = data.UsageMask & ContactData.MaskContactAll;
            if (!colliderOfShape.TryGetValue(data.Key.Key1, out var a) || !colliderOfShape.TryGetValue(data.Key.Key2, out var b)) continue;
            if (a.IsTrigger || b.IsTrigger || a.Body is null || b.Body is null) continue;
            long key = PairKey(a, b);
            if (!_touching.Add(key) || _touchingBefore.Contains(key)) continue;
            ref var contact = ref FirstValid(ref data, valid);
            var point = (data.Body1.Data.Position + contact.RelativePosition1).ToNumerics();
            // Jitter2's normal points from its first body towards its second.
            var normal = contact.Normal.ToNumerics();
            bool aIsFirst = a.Body.Jitter.Handle == data.Body1;
            _began.Add(new PendingContact(a, b, point, aIsFirst ? -normal : normal, false));
        }
    }

    private void CollectTriggers(DynamicTree tree, List<Collider> triggers)
    {
        for (int t = 0; t < triggers.Count; t++)
        {
            var trigger = triggers[t];
            var triggerBody = trigger.Body!;
            for (int s = 0; s < trigger.Shapes.Count; s++)
            {
                var shape = trigger.Shapes[s];
                _candidates.Clear();
                var sink = new ProxySink(_candidates);
                var box = shape.WorldBoundingBox;
                tree.Query(ref sink, in box);
                for (int c = 0; c < _candidates.Count; c++)
                {
                    if (_candidates[c] is not IColliderShape { Owner: var other } || other.Body is not { } otherBody) continue;
                    if (otherBody == triggerBody || (triggerBody.Component is null && otherBody.Component is null)) continue;
                    long key = PairKey(trigger, other);
                    if (_touching.Contains(key)) continue;
                    if (!Overlapping(shape, (RigidBodyShape)_candidates[c], out var point, out var normal)) continue;
                    _touching.Add(key);
                    if (!_touchingBefore.Contains(key)) _began.Add(new PendingContact(trigger, other, point, normal, true));
                }
            }
        }
    }

    private static bool Overlapping(RigidBodyShape a, RigidBodyShape b, out Vector3 point, out Vector3 normalTowardA)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        bool found = NarrowPhase.Collision(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position,
            out var pointA, out var pointB, out var normal, out float penetration);
        point = ((pointA + pointB) * 0.5f).ToNumerics();
        // The normal points from shape A towards shape B.
        normalTowardA = -normal.ToNumerics();
        return found && penetration >= 0f;
    }

    private static ref ContactData.Contact FirstValid(ref ContactData data, uint valid)
    {
        if ((valid & ContactData.MaskContact0) != 0) return ref data.Contact0;
        if ((valid & ContactData.MaskContact1) != 0) return ref data.Contact1;
        if ((valid & ContactData.MaskContact2) != 0) return ref data.Contact2;
        return ref data.Contact3;
    }

    private static long PairKey(Collider a, Collider b) =>
        ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    private static void Send(Collider receiver, Collider other, Vector3 point, Vector3 normal, bool isTrigger)
    {
        var obj = receiver.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        var contact = new Contact(other.SceneObject, other, point, normal, isTrigger);
        var components = obj.Components;
        for (int i = 0; i < components.Count && obj.ActiveInHierarchy; i++)
        {
            if (components[i].IsActiveAndEnabled) components[i].OnContactBegin(contact);
        }
    }

    private readonly record struct FoundContact(ulong Key1, ulong Key2, int Index) : IComparable<FoundContact>
    {
        public int CompareTo(FoundContact other) => Key1 != other.Key1 ? Key1.CompareTo(other.Key1) : Key2.CompareTo(other.Key2);
    }
}
