using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The level's player: the kit's rig with the game's player (its briefing start-up duty), the touch
/// layer <see cref="InputControl"/> as its control source, the game's weapons and sounds, and the
/// view objects the mission controller switches: <c>FPSmaincam</c> (between the camera and the
/// weapons, so switching it off takes the first-person camera and the gun away) and <c>fps</c>
/// (the crosshair's ready mark: a kill takes it off and the hit mark shows until the view returns,
/// while the crosshair itself stays up).
/// </summary>
internal static class PlayerRigBuilder
{
    /// <summary>Where the player stands at the start, looking up the yard (towards −z).</summary>
    public static readonly Vector3 Start = new(0f, 0f, 10f);

    /// <summary>Half the side of the square the player may walk in, metres.</summary>
    public const float PlayAreaHalf = 60f;

    /// <summary>Game seconds after a kill before <c>fpscam</c> brings the ready mark back and closes the kill view.</summary>
    public const float KillViewSeconds = 0.5f;

    private const float CrosshairSize = 84f;

    public static PlayerRig Build(Scene scene, SceneObject ground)
    {
        // The farm's ground is a picture; the player needs something to stand on.
        if (ground.GetComponent<Collider>() is null) ground.AddComponent(new BoxCollider { Size = new Vector3(160f, 1f, 160f), Center = new Vector3(0f, -0.5f, 0f) });

        InputControl? input = null;
        var rig = FirstPersonRig.Build(scene, new FirstPersonRigSettings
        {
            Name = "Player",
            Position = Start,
            Weapons = FarmWeapons.All,
            PlayAreaMin = new Vector2(-PlayAreaHalf),
            PlayAreaMax = new Vector2(PlayAreaHalf),
            AddControlSource = root => input = root.AddComponent<InputControl>(),
            CreatePlayer = static () => new FarmPlayer(),
            CreateWeapon = static _ => new FarmWeapon(),
        });
        rig.Camera.Depth = 1f;
        var head = rig.Camera.SceneObject;
        var mainCam = scene.CreateObject("FPSmaincam", head);
        rig.Inventory.SceneObject.Transform.SetParent(mainCam.Transform, keepWorldPlacement: false);

        var fps = BuildSights(scene, rig);
        var root = rig.Player.SceneObject;
        root.AddComponent(new FirstPersonView { Camera = rig.Camera, MainCamera = mainCam, View = fps, ReturnSeconds = KillViewSeconds });
        root.AddComponent(new SightsWithView { Sights = fps.GetComponentInParent<Canvas>()!.SceneObject, MainCamera = mainCam });
        var modes = root.AddComponent<TouchModeSwitch>();
        return new PlayerRig(rig, input!, modes, fps, mainCam);
    }

    // The crosshair stays up through kills; on it the ready mark (fps) and the hit mark take turns.
    private static SceneObject BuildSights(Scene scene, FirstPersonRig rig)
    {
        var sights = MissionUi.Canvas(scene, "Sights", -1);
        // Made first, so the crosshair's marks draw over the reticle's centre.
        var reticle = ScopeReticle(sights);
        // The shotgun's sights sit under the line of sight, so its crosshair stays up while aiming.
        var crosshair = Crosshair.Create(sights, rig.Player, CrosshairSize);
        crosshair.HideWhileAiming = false;
        crosshair.Normal = SightMarks.Cross;
        var fps = Mark(crosshair.SceneObject, "fps", SightMarks.Ready, SightMarks.ReadyTint);
        var hitMark = Mark(crosshair.SceneObject, "HitMark", SightMarks.Hit, SightMarks.HitTint).AddComponent(new HitMark { ReadyMark = fps, KillColor = SightMarks.HitTint });
        var feedback = crosshair.SceneObject.AddComponent(new SightFeedback
        {
            Cross = crosshair.SceneObject.GetComponent<UiImage>()!,
            HitMark = hitMark,
            Warning = GoatWarning(sights),
            View = rig.Camera,
            Player = rig.Player.SceneObject,
            TargetTint = SightMarks.TargetTint,
            StruckTint = SightMarks.StruckTint,
            WarningTint = SightMarks.WarningTint,
        });
        feedback.Source = crosshair.SceneObject.AddComponent<Engine.Audio.AudioSource>();
        sights.AddComponent(new ScopeView { Inventory = rig.Inventory, Crosshair = crosshair, Reticle = reticle, Scoped = [FarmWeapons.Rifle.Name] });
        return fps;
    }

    // The scope's round field at the height of the view, black bars beyond it to the window's edges.
    private static SceneObject ScopeReticle(SceneObject sights)
    {
        var reticle = sights.CreateChild("ScopeReticle");
        reticle.AddComponent<UiRect>().Stretch();
        float side = SceneCanvases.Reference.Y;
        var field = reticle.CreateChild("ScopeField");
        field.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(side));
        field.AddComponent(new UiImage { Sprite = SightMarks.Scope, RaycastTarget = false });
        foreach (float toward in new[] { -1f, 1f })
        {
            var bar = reticle.CreateChild(toward < 0f ? "ScopeLeft" : "ScopeRight");
            bar.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(toward * (side / 2f - 1f), 0f), new Vector2(4000f), new Vector2(toward < 0f ? 1f : 0f, 0.5f));
            bar.AddComponent(new UiImage { Color = new Color32(8, 8, 8, 255), RaycastTarget = false });
        }
        return reticle;
    }

    // Above the crosshair, where the eye already is: a red band that cannot be missed.
    private static SceneObject GoatWarning(SceneObject sights)
    {
        var band = MissionUi.Panel(sights, "GoatWarning", new Vector2(0f, 200f), new Vector2(900f, 140f));
        var face = band.FindChild("GoatWarning.Face")!.GetComponent<UiImage>()!;
        face.Color = MissionUi.Bad;
        face.RaycastTarget = false;
        MissionUi.Picture(band, "GoatWarningIcon", MissionIcons.NoShooting, new Vector2(-360f, 0f), new Vector2(100f), MissionUi.Light);
        MissionUi.Label(band, "GoatWarningText", "Never shoot a goat!", 64f, MissionUi.Light, new Vector2(50f, 0f), new Vector2(700f, 110f)).Key("goat_warning").ShrinkToFit = true;
        return band;
    }

    private static SceneObject Mark(SceneObject crosshair, string name, Sprite sprite, Color32 tint)
    {
        var obj = crosshair.CreateChild(name);
        obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CrosshairSize));
        obj.AddComponent(new UiImage { Sprite = sprite, Color = tint, RaycastTarget = false, PreserveAspect = true });
        return obj;
    }
}
