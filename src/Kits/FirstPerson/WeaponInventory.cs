using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The weapons under the camera (the children of this object that carry a <see cref="Weapon"/>),
/// known by their object names. The current weapon is the active one; the others are inactive.
/// Next and previous (and the d-pad right and left) cycle through the carried weapons; the d-pad
/// down puts the weapon away and up draws it again; the drop control deactivates the current
/// weapon, takes it out of the cycle and leaves a pick-up of it at the player's feet.
/// </summary>
public sealed class WeaponInventory : Component
{
    private readonly List<Weapon> _weapons = new();
    private readonly List<bool> _carried = new();
    private readonly List<SceneObject?> _pickUps = new();
    private FirstPersonPlayer? _player;
    private int _current = -1;
    private bool _holstered;

    /// <summary>Name of the weapon drawn at the start; null draws the first one.</summary>
    public string? StartWeapon { get; set; }

    /// <summary>Every weapon under the camera, carried or not, in child order.</summary>
    public IReadOnlyList<Weapon> Weapons => _weapons;

    /// <summary>The weapon in hand, or null when none is drawn.</summary>
    public Weapon? Current
    {
        get
        {
            // The game may switch weapon objects itself, so the active one is the current one.
            for (int i = 0; i < _weapons.Count; i++)
            {
                if (_weapons[i].SceneObject.ActiveSelf) return _weapons[i];
            }
            return null;
        }
    }

    /// <summary>The weapon of that object name, or null.</summary>
    public Weapon? Find(string name)
    {
        int index = IndexOf(name);
        return index < 0 ? null : _weapons[index];
    }

    /// <summary>True when the weapon of that name is carried.</summary>
    public bool IsCarried(string name)
    {
        int index = IndexOf(name);
        return index >= 0 && _carried[index];
    }

    /// <summary>Draws a carried weapon by name; false when there is none.</summary>
    public bool Select(string name)
    {
        int index = IndexOf(name);
        if (index < 0 || !_carried[index]) return false;
        Activate(index);
        return true;
    }

    /// <summary>Draws the next carried weapon (+1) or the previous one (−1); false when there is no other.</summary>
    public bool Cycle(int direction)
    {
        int count = _weapons.Count;
        int from = CurrentIndex();
        if (from < 0) from = _current;
        for (int step = 1; step <= count; step++)
        {
            int index = (((from < 0 ? 0 : from) + direction * step) % count + count) % count;
            if (!_carried[index] || (index == from && !_holstered)) continue;
            Activate(index);
            return true;
        }
        return false;
    }

    /// <summary>Adds a weapon to the carried ones and draws it; false when no weapon has that name.</summary>
    public bool Give(string name)
    {
        int index = IndexOf(name);
        if (index < 0) return false;
        _carried[index] = true;
        Activate(index);
        return true;
    }

    /// <summary>Drops the current weapon, leaving its pick-up at the player's feet; false with nothing in hand.</summary>
    public bool DropCurrent()
    {
        int index = CurrentIndex();
        if (index < 0) return false;
        var weapon = _weapons[index];
        weapon.SceneObject.SetActive(false);
        _carried[index] = false;
        PlacePickUp(index);
        Cycle(1);
        return true;
    }

    /// <summary>The pick-up left by the last drop of a weapon, or null.</summary>
    public SceneObject? PickUpOf(string name)
    {
        int index = IndexOf(name);
        return index < 0 ? null : _pickUps[index];
    }

    /// <summary>Puts the weapon away (true) or draws the last one again (false).</summary>
    public void Holster(bool away)
    {
        if (away)
        {
            int index = CurrentIndex();
            if (index < 0) return;
            _current = index;
            _weapons[index].SceneObject.SetActive(false);
            _holstered = true;
        }
        else if (_holstered && _current >= 0 && _carried[_current])
        {
            Activate(_current);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _player = SceneObject.GetComponentInParent<FirstPersonPlayer>();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.GetComponent<Weapon>() is not { } weapon) continue;
            _weapons.Add(weapon);
            _carried.Add(true);
            _pickUps.Add(null);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (Current is not null) return;
        int index = StartWeapon is null ? (_weapons.Count > 0 ? 0 : -1) : IndexOf(StartWeapon);
        if (index >= 0) Activate(index);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_player is null || !_player.TakesControls) return;
        var c = _player.Controls;
        if (c.SelectNextPress || c.DpadRightPress) Cycle(1);
        if (c.SelectPrevPress || c.DpadLeftPress) Cycle(-1);
        if (c.DpadDownPress || c.HolsterPress) Holster(!_holstered);
        if (c.DpadUpPress) Holster(false);
        if (c.DropPress) DropCurrent();
        if (c.SelectWeapon1Press) SelectSlot(0);
        if (c.SelectWeapon2Press) SelectSlot(1);
        if (c.SelectWeapon3Press) SelectSlot(2);
    }

    private void SelectSlot(int slot)
    {
        if (slot < _weapons.Count && _carried[slot]) Activate(slot);
    }

    private void Activate(int index)
    {
        for (int i = 0; i < _weapons.Count; i++)
        {
            if (i != index) _weapons[i].SceneObject.SetActive(false);
        }
        _weapons[index].SceneObject.SetActive(true);
        _current = index;
        _holstered = false;
    }

    private int CurrentIndex()
    {
        for (int i = 0; i < _weapons.Count; i++)
        {
            if (_weapons[i].SceneObject.ActiveSelf) return i;
        }
        return -1;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _weapons.Count; i++)
        {
            if (_weapons[i].SceneObject.Name == name) return i;
        }
        return -1;
    }

    private void PlacePickUp(int index)
    {
        if (_player is null) return;
        var weapon = _weapons[index];
        var body = _player.Transform;
        Vector3 forward = body.Forward with { Y = 0f };
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        Vector3 spot = body.Position + forward * 0.8f + new Vector3(0f, 0.06f, 0f);
        var rotation = body.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var pickUp = _pickUps[index];
        if (pickUp is null)
        {
            pickUp = Engine.CreateObject(weapon.SceneObject.Name + "PickUp");
            pickUp.SetActive(false);
            pickUp.AddComponent(new MeshRenderer { Model = weapon.Definition.Model });
            pickUp.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 1.0f), IsTrigger = true });
            pickUp.AddComponent(new PickUp { WeaponName = weapon.SceneObject.Name });
            _pickUps[index] = pickUp;
        }
        pickUp.Transform.Position = spot;
        pickUp.Transform.Rotation = rotation;
        pickUp.SetActive(true);
    }
}
