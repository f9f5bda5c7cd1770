using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Host;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// What the HUD tells during play beside the tally and the countdown: the held gun and its rounds, the
/// "quota reached" banner, the countdown's red last seconds; and the run's shot count for the results.
/// </summary>
internal static class PlayReadoutsBuilder
{
    public static void Build(GUIControls controller)
    {
        var host = controller.SceneObject;
        host.AddComponent<ShotTally>();
        BuildAmmo(controller);
        BuildQuotaBanner(controller);
        var warning = controller.TimerC.AddComponent<CountdownWarning>();
        warning.Controller = controller;
        warning.Digits = [controller.mins, controller.secs, controller.MilliSecs];
        warning.CalmColors = [controller.mins.Color, controller.secs.Color, controller.MilliSecs.Color];
    }

    private static void BuildAmmo(GUIControls controller)
    {
        var box = MissionUi.Panel(controller.GamePlayCanvas, "AmmoBox", new Vector2(-40f, -182f), new Vector2(300f, 124f), new Vector2(1f, 1f));
        var name = MissionUi.Label(box, "AmmoWeapon", "Rifle", 34f, MissionUi.SoftText, new Vector2(0f, 32f), new Vector2(270f, 44f));
        var rounds = MissionUi.Label(box, "AmmoText", "10/10", 64f, MissionUi.TextColor, new Vector2(0f, -18f), new Vector2(270f, 72f));
        rounds.ShrinkToFit = true;
        var display = box.AddComponent<AmmoDisplay>();
        display.Inventory = controller.FPSmaincam.GetComponentInChildren<WeaponInventory>(includeInactive: true)!;
        display.AmmoText = rounds;
        display.WeaponName = name.SceneObject.AddComponent<LocalizationText>();
    }

    private static void BuildQuotaBanner(GUIControls controller)
    {
        var band = MissionUi.Panel(controller.GamePlayCanvas, "QuotaBannerBand", new Vector2(0f, 250f), new Vector2(860f, 150f));
        var face = band.FindChild("QuotaBannerBand.Face")!.GetComponent<UiImage>()!;
        face.Color = MissionUi.Gold;
        // It stands over the field of play: touches and clicks pass through to the look and the stick.
        face.RaycastTarget = false;
        MissionUi.Picture(band, "QuotaBannerIcon", MissionIcons.Check, new Vector2(-340f, 0f), new Vector2(90f), MissionUi.TextColor);
        MissionUi.Label(band, "QuotaBanner", "Quota reached!", 72f, MissionUi.TextColor, new Vector2(50f, 0f), new Vector2(680f, 120f)).Key("quota_reached");
        var moment = controller.SceneObject.AddComponent<QuotaMoment>();
        moment.Controller = controller;
        moment.Banner = band;
        var source = band.AddComponent<AudioSource>();
        moment.Source = source;
    }
}
