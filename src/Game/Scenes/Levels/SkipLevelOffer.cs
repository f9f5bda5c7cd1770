using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// Beside the mission-failed panel, for a player who is stuck: a lock button that opens the next level
/// in the menu after a video (it marks this level cleared), and then says so. Each time the screen
/// opens, the card hides if this level is cleared already, and it hides while the complete screen is up.
/// The last level has no card: there is no next level to open.
/// </summary>
internal static class SkipLevelOffer
{
    private static readonly Vector2 Size = new(460f, 470f);
    private const float Gap = 24f;

    // The failed panel steps left by this much so the card beside it fits a window as narrow as 5:4,
    // yet its corner stays clear of the host's report in the top left.
    private const float PanelShift = 160f;

    public static void Build(GUIControls controller, LevelData level, SceneObject failPanel)
    {
        if (level.Number == LevelNumber.Count) return;
        float panelX = -PanelShift;
        failPanel.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(panelX, 0f);
        var group = MissionUi.Panel(controller.MissionFailCanvas, "SkipLevelGroup", new Vector2(panelX + FailScreenBuilder.PanelSize.X / 2f + Gap, -40f), Size, new Vector2(0.5f, 0.5f), new Vector2(0f, 0.5f));
        MissionUi.Header(group, "Stuck?", MissionUi.Reward, MissionUi.Light, 110f).Key("skip_title");
        var note = MissionUi.Label(group, "SkipLevelNote", "Watch a video and the next level opens in the menu.", 34f, MissionUi.TextColor, new Vector2(0f, 40f), new Vector2(400f, 150f)).Key("skip_note");
        var parts = MissionUi.Button(group, "SkipLevel", "Open next level", MissionIcons.Unlock, ButtonRole.Primary, new Vector2(0f, -140f), () => { }, new Vector2(420f, 110f), video: true).Key("skip_button");
        // One line that shrinks to fit, in either language.
        parts.Label!.FontSize = MissionUi.Theme.ButtonSize - 8f;
        parts.Label.Wrap = false;
        var button = parts.Root.AddComponent<ButtonLevel>();
        button.index = level.Number;
        // Set here too, because the screen can open in the frame before the button's own start takes it.
        button.btn = parts.Button;
        var done = MissionUi.Label(group, "SkipLevelDone", $"Level {level.Number + 1} is open! Play it from the menu.", 40f, MissionUi.GoodBand, new Vector2(0f, -40f), new Vector2(400f, 280f)).Key("skip_done_" + level.Number);
        done.SceneObject.SetActive(false);
        group.AddComponent(new SkipLevelDone { Level = level.Number, Offer = [note.SceneObject, parts.Root], Done = done.SceneObject });
        controller.MissionFailCanvas.AddComponent<WhenShown>().Shown = () => button.LevelBtn(level.Number);
        // A mission completed through the failed screen's video opens the complete screen over it: the
        // card would stand beside that screen, offering to skip a level already completed, and the failed
        // panel goes back to the centre, behind the complete panel.
        controller.MissionCompleteCanvas.AddComponent<WhenShown>().Shown = () =>
        {
            group.SetActive(false);
            failPanel.GetComponent<UiRect>()!.AnchoredPosition = Vector2.Zero;
        };
    }
}
