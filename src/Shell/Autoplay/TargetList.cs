using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Content.Level;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// The live targets of the scene: walkers tagged "ch_walk" or "ch_run" whose collider is still
/// enabled, and crows tagged "crow" whose path mover has not been stopped (a dead crow keeps its
/// collider). Ranks them by distance and turn, and picks the best one the camera can see.
/// </summary>
internal sealed class TargetList
{
    private static readonly string[] WalkerTags = [TargetTags.Walker, TargetTags.Runner];
    private const string CrowTag = TargetTags.Crow;

    private readonly List<SceneObject> _found = new(64);
    private Candidate[] _items = new Candidate[64];

    /// <summary>Live targets found by the last <see cref="Gather"/>, best ranked first after <see cref="Rank"/>.</summary>
    public int Count { get; private set; }

    /// <summary>A candidate by rank.</summary>
    public ref Candidate this[int index] => ref _items[index];

    /// <summary>The index of the nearest live target, or −1.</summary>
    public int Nearest { get; private set; } = -1;

    /// <summary>How many live targets the active scene holds (an allocating count, for reports, not for every frame).</summary>
    public static int CountIn(GameEngine engine)
    {
        var list = new TargetList();
        var origin = Vector3.Zero;
        list.Gather(engine, origin, -Vector3.UnitZ);
        return list.Count;
    }

    /// <summary>Collects and ranks the live targets around <paramref name="eye"/>.</summary>
    public void Refresh(GameEngine engine, Vector3 eye, Vector3 forward, SceneObject? current)
    {
        Gather(engine, eye, forward);
        Rank(current);
    }

    /// <summary>Collects the live targets around <paramref name="eye"/>.</summary>
    public void Gather(GameEngine engine, Vector3 eye, Vector3 forward)
    {
        Count = 0;
        _found.Clear();
        foreach (string tag in WalkerTags) engine.Scenes.FindAllWithTag(tag, _found);
        int walkers = _found.Count;
        engine.Scenes.FindAllWithTag(CrowTag, _found);
        for (int i = 0; i < _found.Count; i++)
        {
            var obj = _found[i];
            bool flying = i >= walkers;
            var collider = LiveCollider(obj, flying);
            if (collider is null) continue;
            Add(obj, collider, flying, eye, forward);
        }
        _found.Clear();
    }

    /// <summary>Sorts by cost, the object aimed at last counting <see cref="BotTuning.StickinessMetres"/> nearer; sets <see cref="Nearest"/>.</summary>
    public void Rank(SceneObject? current)
    {
        for (int i = 0; i < Count; i++)
        {
            ref var c = ref _items[i];
            c.Cost = c.Distance + c.Turn * BotTuning.MetresPerDegree - (c.Object == current ? BotTuning.StickinessMetres : 0f);
        }
        // Insertion sort: a few dozen items, nearly in order from the last frame, and no allocation.
        for (int i = 1; i < Count; i++)
        {
            var item = _items[i];
            int j = i - 1;
            while (j >= 0 && _items[j].Cost > item.Cost)
            {
                _items[j + 1] = _items[j];
                j--;
            }
            _items[j + 1] = item;
        }
        Nearest = -1;
        for (int i = 0; i < Count; i++)
        {
            if (Nearest < 0 || _items[i].Distance < _items[Nearest].Distance) Nearest = i;
        }
    }

    private static Collider? LiveCollider(SceneObject obj, bool flying)
    {
        var collider = obj.GetComponent<SphereCollider>() as Collider ?? obj.GetComponent<Collider>() ?? obj.GetComponentInChildren<Collider>();
        if (collider is null || !collider.IsActiveAndEnabled) return null;
        if (!flying) return collider;
        var mover = obj.GetComponent<WaypointPathMover>() ?? obj.GetComponentInParent<WaypointPathMover>();
        return mover is { IsStopped: true } ? null : collider;
    }

    private void Add(SceneObject obj, Collider collider, bool flying, Vector3 eye, Vector3 forward)
    {
        if (Count == _items.Length) Array.Resize(ref _items, Count * 2);
        var (centre, radius) = Shape(collider);
        Vector3 toward = centre - eye;
        _items[Count++] = new Candidate
        {
            Object = obj,
            Collider = collider,
            Centre = centre,
            Radius = radius,
            Distance = toward.Length(),
            Turn = ViewAngles.Between(forward, toward),
            Flying = flying,
        };
    }

    /// <summary>The collider's centre in the world and a radius that lies inside it.</summary>
    public static (Vector3 Centre, float Radius) Shape(Collider collider)
    {
        var t = collider.Transform;
        var scale = t.LossyScale;
        float least = MathF.Min(MathF.Abs(scale.X), MathF.Min(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        return collider switch
        {
            SphereCollider s => (t.TransformPoint(s.Center), s.Radius * least),
            BoxCollider b => (t.TransformPoint(b.Center), 0.5f * MathF.Min(b.Size.X, MathF.Min(b.Size.Y, b.Size.Z)) * least),
            CapsuleCollider c => (t.TransformPoint(c.Center), c.Radius * least),
            _ => (t.Position, 0.2f),
        };
    }
}
