using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The objects of a first-person player, built into a scene:
/// the player (control source, body, capsule, <see cref="FirstPersonPlayer"/>, <see cref="FirstPersonLook"/>,
/// <see cref="PickUpFinder"/>, effects source) → "Head" (camera) → "Weapons" (<see cref="WeaponInventory"/>)
/// → one object per weapon ("Rifle", "Shotgun") with its model, muzzle flash and flashlight;
/// and the scene's pooled effects object.
/// </summary>
public sealed class FirstPersonRig
{
    private FirstPersonRig(FirstPersonPlayer player, FirstPersonLook look, Camera camera, WeaponInventory inventory, ImpactEffects effects, IReadOnlyList<Weapon> weapons)
    {
        Player = player;
        Look = look;
        Camera = camera;
        Inventory = inventory;
        Effects = effects;
        Weapons = weapons;
    }

    /// <summary>The player component.</summary>
    public FirstPersonPlayer Player { get; }

    /// <summary>The look.</summary>
    public FirstPersonLook Look { get; }

    /// <summary>The camera on "Head".</summary>
    public Camera Camera { get; }

    /// <summary>The weapon inventory on "Weapons".</summary>
    public WeaponInventory Inventory { get; }

    /// <summary>The scene's pooled effects.</summary>
    public ImpactEffects Effects { get; }

    /// <summary>The weapons in cycling order.</summary>
    public IReadOnlyList<Weapon> Weapons { get; }

    /// <summary>Builds a player into a scene (during its build, or live).</summary>
    public static FirstPersonRig Build(Scene scene, FirstPersonRigSettings? settings = null)
    {
        settings ??= new FirstPersonRigSettings();
        var effects = scene.CreateObject(ImpactEffects.ObjectName).AddComponent<ImpactEffects>();
        var root = scene.CreateObject(settings.Name);
        root.Tag = KitTags.Player;
        root.Transform.LocalPosition = settings.Position;
        root.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, settings.Yaw, 0f);
        if (settings.AddControlSource is { } addSource) addSource(root);
        else root.AddComponent<DesktopControlSource>();
        // The head comes first so the player finds its camera when it wakes.
        var head = root.CreateChild("Head");
        var camera = head.AddComponent(new Camera { FieldOfView = 65f, NearClip = 0.03f });
        root.AddComponent(new Rigidbody { Mass = 70f, FreezeRotation = true, Friction = 0f });
        root.AddComponent<CapsuleCollider>();
        root.AddComponent<AudioSource>();
        var player = root.AddComponent(settings.CreatePlayer?.Invoke() ?? new FirstPersonPlayer());
        player.PlayAreaMin = settings.PlayAreaMin;
        player.PlayAreaMax = settings.PlayAreaMax;
        var look = root.AddComponent(new FirstPersonLook { Yaw = settings.Yaw });
        root.AddComponent<PickUpFinder>();

        var holder = head.CreateChild("Weapons");
        var weapons = new List<Weapon>();
        foreach (var definition in settings.Weapons)
        {
            var obj = holder.CreateChild(definition.Name);
            WeaponParts.Ensure(obj, definition);
            var weapon = settings.CreateWeapon?.Invoke(definition) ?? new Weapon();
            weapon.Definition = definition;
            weapon.Effects = effects;
            obj.AddComponent(weapon);
            obj.SetActive(false);
            weapons.Add(weapon);
        }
        var inventory = holder.AddComponent(new WeaponInventory { StartWeapon = settings.StartWeapon });
        return new FirstPersonRig(player, look, camera, inventory, effects, weapons);
    }
}
