using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The HUD's weapon panel under the tally: one button per gun with its picture and a film badge,
/// each asking for its weapon through a rewarded video (but the held gun's, see <see cref="HeldWeaponMark"/>);
/// and the pick-up button "UseWeaponButton" under the crosshair, hidden until the crosshair first shows the hand.
/// </summary>
internal static class WeaponPanelBuilder
{
    private static readonly Vector2 ButtonSize = new(164f, 104f);
    private static readonly Color32 PickUpFace = new(40, 120, 60, 170);

    public static void Build(SceneObject hud, GUIControls controller)
    {
        var weapons = WeaponsUnder(controller.FPSmaincam);
        var row = MissionUi.Panel(hud, nameof(WeaponPanel), new Vector2(40f, -182f), new Vector2(340f, 124f), new Vector2(0f, 1f));
        var panel = row.AddComponent<WeaponPanel>();
        panel.weapons = weapons;
        var faces = new UiImage[weapons.Count];
        var buttons = new UiButton[weapons.Count];
        var badges = new SceneObject[weapons.Count];
        for (int i = 0; i < weapons.Count; i++)
        {
            string name = weapons[i].Name;
            float x = (i - (weapons.Count - 1) * 0.5f) * (ButtonSize.X + 4f);
            var button = MissionUi.Button(row, name + "Button", null, PictureOf(name), ButtonRole.Secondary, new Vector2(x, 0f), () => panel.WeaponChangeNow(name), ButtonSize);
            button.Icon!.Rect.SizeDelta = new Vector2(ButtonSize.X - 18f, (ButtonSize.X - 18f) * 0.44f);
            button.Icon.Color = Color32.White;
            faces[i] = button.Face;
            buttons[i] = button.Button;
            // The held gun's button looks held, not greyed out, while it takes no click.
            button.Button.DisabledTint = button.Button.NormalTint;
            badges[i] = MissionUi.Picture(button.Face.SceneObject, name + "Button.Video", MissionIcons.Video, new Vector2(ButtonSize.X * 0.5f - 20f, ButtonSize.Y * 0.5f - 24f), new Vector2(30f), MissionUi.TextColor).SceneObject;
        }
        row.AddComponent(new HeldWeaponMark
        {
            Weapons = [.. weapons],
            Faces = faces,
            Buttons = buttons,
            Badges = badges,
            HeldColor = MissionUi.Good,
            OtherColor = MissionUi.Theme.RoleColor(ButtonRole.Secondary),
            RingColor = MissionUi.Light,
        });
        BuildPickUpButton(hud, controller.fps);
    }

    private static void BuildPickUpButton(SceneObject hud, SceneObject fps)
    {
        var button = OnScreenControls.CreateButton<FarmScreenButton>(hud, "UseWeaponButton", ControlNames.Use, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), 120f, PickUpFace);
        var icon = button.SceneObject.CreateChild("UseWeaponButtonIcon");
        icon.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76f));
        icon.AddComponent(new UiImage { Sprite = KitSprites.PickUpHand, RaycastTarget = false, PreserveAspect = true });
        button.SceneObject.SetActive(false);
        // The controller reads the crosshair's picture on its own object; the ready mark fps sits on the crosshair.
        fps.GetComponentInParent<Crosshair>()!.SceneObject.AddComponent<WeaponPickUpButtonController>();
    }

    private static List<SceneObject> WeaponsUnder(SceneObject mainCam)
    {
        var holder = mainCam.GetComponentInChildren<WeaponInventory>(includeInactive: true)!.SceneObject;
        var weapons = new List<SceneObject>();
        foreach (var child in holder.Transform.Children)
        {
            if (child.SceneObject.GetComponent<Weapon>() is not null) weapons.Add(child.SceneObject);
        }
        return weapons;
    }

    private static Sprite PictureOf(string weapon) => weapon == FarmWeapons.Shotgun.Name ? WeaponPictures.Shotgun : WeaponPictures.Rifle;
}
