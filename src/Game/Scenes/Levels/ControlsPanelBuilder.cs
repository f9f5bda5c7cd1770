using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The player's control panel <c>playerPanel</c>, which the mission controller shows and hides. Inside it,
/// the group "OnScreenControls" that the touch-mode switch shows to touch players: the stick (its touch
/// zone at scene position (0, 0), so the touch layer's move term is zero) with the drag knob, the fire,
/// zoom, reload, jump, crouch, sprint, use, flashlight and weapon-cycle buttons along the edges, and the
/// look rectangles over the right part of the screen between them.
/// </summary>
internal static class ControlsPanelBuilder
{
    /// <summary>Look rectangles (x, y, width, height) as fractions of the screen, clear of the buttons and the HUD.</summary>
    public static readonly Rect[] LookAreas = [new(0.4f, 0.5f, 0.52f, 0.33f), new(0.4f, 0f, 0.22f, 0.5f)];

    private static readonly Color32 Face = new(30, 30, 30, 90);
    private static readonly Color32 FireFace = new(200, 55, 45, 150);
    private static readonly Color32 IconTint = new(255, 255, 255, 220);

    public static void Build(Scene scene, GUIControls controller, PlayerRig player)
    {
        var panel = MissionUi.Canvas(scene, "playerPanel", 0);
        var controls = SceneCanvases.Screen(panel, "OnScreenControls");
        var ring = BuildStick(controls);
        var leftBottom = new Vector2(0f, 0f);
        var rightBottom = new Vector2(1f, 0f);
        // The item column hangs from the top right, under the ammo readout, so the readout never hides it.
        var rightTop = new Vector2(1f, 1f);
        Button(controls, "FireButton", ControlNames.Fire, rightBottom, new(-200f, 210f), 230f, MissionIcons.Target, FireFace);
        Button(controls, "ZoomButton", ControlNames.Zoom, rightBottom, new(-235f, 450f), 140f, ControlIcons.Zoom);
        Button(controls, "JumpButton", ControlNames.Jump, rightBottom, new(-440f, 130f), 140f, ControlIcons.Jump);
        Button(controls, "ReloadButton", ControlNames.Reload, rightBottom, new(-420f, 350f), 120f, ControlIcons.Reload);
        Button(controls, "CrouchButton", ControlNames.Crouch, rightBottom, new(-650f, 100f), 120f, ControlIcons.Crouch);
        Button(controls, "UseButton", ControlNames.Use, rightBottom, new(-630f, 290f), 110f, ControlIcons.Use);
        Button(controls, "SprintButton", ControlNames.Sprint, leftBottom, new(280f, 600f), 130f, ControlIcons.Sprint);
        var flashlight = Button(controls, "FlashlightButton", ControlNames.Flashlight, rightTop, new(-90f, -385f), 110f, ControlIcons.Flashlight);
        Button(controls, "NextWeaponButton", ControlNames.NextWeapon, rightTop, new(-90f, -505f), 110f, ControlIcons.NextWeapon);
        Button(controls, "PreviousWeaponButton", ControlNames.PreviousWeapon, rightTop, new(-90f, -625f), 110f, ControlIcons.PreviousWeapon);

        player.Rig.Player.SceneObject.AddComponent(new FlashLightButtonController { FlashLightButton = flashlight });
        player.Input.joystickBaseChild = ring;
        player.Input.touchRect = [.. LookAreas];
        player.Modes.Controls = controls;
        controller.playerPanel = panel;
    }

    // The stick's own knob stays unset: the drag knob of the panel is the one that shows.
    private static SceneObject BuildStick(SceneObject parent)
    {
        var zone = parent.CreateChild("JoystickZone");
        zone.AddComponent<UiRect>().Place(Vector2.Zero, new Vector2(280f, 280f), new Vector2(460f), new Vector2(0.5f, 0.5f));
        zone.AddComponent(new UiImage { Color = new Color32(255, 255, 255, 8) });
        var trigger = zone.AddComponent<EventTrigger>();
        zone.AddComponent(new OnScreenStick { Radius = playerpanel.Reach });

        var ring = zone.CreateChild("JoystickBase");
        ring.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f));
        ring.AddComponent(new UiImage { Sprite = MissionIcons.RingShape, Color = new Color32(255, 255, 255, 120), RaycastTarget = false });
        var knob = ring.CreateChild("joyImg");
        var knobRect = knob.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f));
        knob.AddComponent(new UiImage { Sprite = MissionIcons.Disc, Color = new Color32(255, 255, 255, 130), RaycastTarget = false });

        zone.AddComponent(new playerpanel { joyImg = knobRect, ev = trigger });
        return ring;
    }

    private static SceneObject Button(SceneObject parent, string objectName, string buttonName, Vector2 anchor, Vector2 position, float size, Sprite icon, Color32? face = null)
    {
        var button = OnScreenControls.CreateButton<FarmScreenButton>(parent, objectName, buttonName, anchor, position, size, face ?? Face);
        var image = button.SceneObject.CreateChild(objectName + "Icon");
        image.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.55f));
        image.AddComponent(new UiImage { Sprite = icon, Color = IconTint, RaycastTarget = false, PreserveAspect = true });
        return button.SceneObject;
    }
}
