using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The level's kill effects (bursts of feathers, dust, fallen bodies), made while the level loads and
/// reused: a kill takes an idle copy of its template and the copy comes back when its time is up, so a
/// kill in play builds nothing. Idle copies wait under an inactive holder. When every copy of a
/// template is out, a new one is made and kept.
/// </summary>
public sealed class KillEffectPool : Component
{
    /// <summary>Name of the object that carries the pool.</summary>
    public const string ObjectName = "KillEffects";

    private readonly List<Kind> _kinds = new(8);
    private readonly List<Lent> _lent = new(32);
    private SceneObject _idle = null!;

    /// <summary>Copies of each template made ahead: enough for a kill every half second, each effect living two.</summary>
    public int ReadyEach { get; set; } = 6;

    /// <summary>Copies of <paramref name="template"/> out in the level now.</summary>
    public int InUse(ObjectTemplate template) => _lent.Count(l => l.Template == template);

    /// <summary>Copies of <paramref name="template"/> made so far, idle or out.</summary>
    public int Made(ObjectTemplate template) => KindOf(template) is { } kind ? kind.Made : 0;

    /// <summary>Asks for copies of <paramref name="template"/> to be made with the level; more than once is fine.</summary>
    public void Prepare(ObjectTemplate template)
    {
        if (KindOf(template) is not null) return;
        var kind = new Kind(template, ReadyEach);
        _kinds.Add(kind);
        if (IsAwake) Fill(kind);
    }

    /// <summary>
    /// Shows a copy of <paramref name="template"/> at a placement for <paramref name="seconds"/> of game time,
    /// after which it goes back to wait for the next kill.
    /// </summary>
    public SceneObject Take(ObjectTemplate template, Vector3 position, Quaternion rotation, float seconds)
    {
        var kind = KindOf(template);
        if (kind is null)
        {
            Prepare(template);
            kind = _kinds[^1];
        }
        var copy = kind.Idle.Count > 0 ? kind.Idle.Pop() : Make(kind);
        // Placed while still under the holder, so whatever wakes on the way out sees where it is.
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Transform.SetParent(null);
        _lent.Add(new Lent(copy, template, Engine.Time.TimeExact + Math.Max(0f, seconds)));
        return copy;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _idle = SceneObject.CreateChild("Idle");
        _idle.SetActive(false);
        foreach (var kind in _kinds) Fill(kind);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        double now = Engine.Time.TimeExact;
        for (int i = _lent.Count - 1; i >= 0; i--)
        {
            var lent = _lent[i];
            if (now < lent.Due) continue;
            _lent.RemoveAt(i);
            if (lent.Copy.IsDestroyed) continue;
            lent.Copy.Transform.SetParent(_idle.Transform);
            KindOf(lent.Template)!.Idle.Push(lent.Copy);
        }
    }

    private void Fill(Kind kind)
    {
        while (kind.Made < kind.Ready) kind.Idle.Push(Make(kind));
    }

    private SceneObject Make(Kind kind)
    {
        var copy = Engine.Spawn(kind.Template, Vector3.Zero, Quaternion.Identity, _idle);
        kind.Made++;
        KeepBursts(copy);
        return copy;
    }

    // A burst in a reused copy hides when it is done instead of removing its object, and has its arrays from the start.
    private static void KeepBursts(SceneObject obj)
    {
        if (obj.GetComponent<FeatherBurst>() is { } burst)
        {
            burst.KeepWhenDone = true;
            burst.Prepare();
        }
        foreach (var child in obj.Transform.Children) KeepBursts(child.SceneObject);
    }

    private Kind? KindOf(ObjectTemplate template)
    {
        for (int i = 0; i < _kinds.Count; i++)
        {
            if (_kinds[i].Template == template) return _kinds[i];
        }
        return null;
    }

    private sealed class Kind(ObjectTemplate template, int ready)
    {
        public ObjectTemplate Template { get; } = template;

        public int Ready { get; } = ready;

        public Stack<SceneObject> Idle { get; } = new(ready * 2);

        public int Made { get; set; }
    }

    private readonly record struct Lent(SceneObject Copy, ObjectTemplate Template, double Due);
}
