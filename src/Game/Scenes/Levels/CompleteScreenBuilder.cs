using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The mission-complete screen in the good colours: the stars and figures of the run with the level's
/// best, then next level (also with a bonus video; "Finish" on the last level), restart, main menu.
/// </summary>
internal static class CompleteScreenBuilder
{
    public static void Build(Scene scene, GUIControls controller, LevelData level, ILevelRecords records)
    {
        var canvas = MissionUi.Canvas(scene, "MissionCompleteCanvas", 40, active: false);
        MissionUi.ShadeOver(canvas);
        var jingle = canvas.AddComponent<AudioSource>();
        jingle.Clip = GameSounds.MissionComplete;
        jingle.PlayOnEnable = true;
        var panel = MissionUi.Panel(canvas, "CompletePanel", Vector2.Zero, new Vector2(1000f, 1010f));
        MissionUi.Header(panel, "Mission complete", MissionUi.GoodBand, MissionUi.Light).Key("complete_title");
        var stars = new UiImage[3];
        for (int i = 0; i < 3; i++)
        {
            float lift = i == 1 ? 18f : 0f;
            stars[i] = MissionUi.Picture(panel, "CompleteStar" + (i + 1), MissionIcons.Star, new Vector2((i - 1) * 130f, 300f + lift), new Vector2(i == 1 ? 126f : 100f), MissionUi.Gold);
        }
        bool last = level.Number == LevelNumber.Count;
        // The last level has no bonus button: its figures and Finish sit lower, to leave room for the finale.
        float drop = last ? 56f : 0f;
        MissionUi.Label(panel, "CompleteText", $"Level {level.Number} cleared!", 46f, MissionUi.TextColor, new Vector2(0f, last ? 212f : 205f), new Vector2(800f, 60f)).Key("complete_text_" + level.Number);

        var results = panel.AddComponent<MissionResults>();
        results.Level = level.Number;
        results.Records = records;
        results.Quota = controller.SceneObject.GetComponent<QuotaMoment>()!;
        results.Shots = controller.SceneObject.GetComponent<ShotTally>()!;
        results.Stars = stars;
        results.LitColor = MissionUi.Gold;
        results.StarsText = MissionUi.Label(panel, "ResultStars", "0", 20f, MissionUi.TextColor with { A = 0 }, new Vector2(0f, 300f), new Vector2(60f, 30f));
        var figures = new List<SceneObject>();
        foreach (var star in stars) figures.Add(star.SceneObject);
        results.TimeLeftText = ResultRow(panel, "ResultTimeLeft", "Time left", "result_time_left", 140f - drop, figures);
        results.KillsText = ResultRow(panel, "ResultKills", "Kills / quota", "result_kills", 84f - drop, figures);
        results.AccuracyText = ResultRow(panel, "ResultAccuracy", "Accuracy", "result_accuracy", 28f - drop, figures);
        results.RunFigures = [.. figures];
        results.VideoNote = VideoNote(panel, 84f - drop);
        results.BestText = ResultRow(panel, "ResultBest", "Best", "result_best", -28f - drop, null);
        var bestStars = new UiImage[3];
        for (int i = 0; i < 3; i++) bestStars[i] = MissionUi.Picture(panel, "ResultBestStar" + (i + 1), MissionIcons.Star, new Vector2(230f + i * 40f, -28f - drop), new Vector2(36f), MissionUi.Gold);
        results.BestStars = bestStars;
        results.NewBest = NewBestBadge(panel, 140f - drop);
        if (last) results.Finale = FinaleRibbon(panel);

        // After the last level the next scene of the list is the menu: the button says so, and no
        // video offers time on a level that does not exist.
        if (last)
        {
            MissionUi.Button(panel, "NextLevelBtn", "Finish", MissionIcons.Check, ButtonRole.Good, new Vector2(0f, -140f - drop), controller.NextLevelBtn, new Vector2(640f, 100f)).Key("complete_finish");
        }
        else
        {
            MissionUi.Button(panel, "NextLevelBtn", "Next level", MissionIcons.Next, ButtonRole.Good, new Vector2(0f, -140f), controller.NextLevelBtn, new Vector2(640f, 100f)).Key("complete_next");
            MissionUi.Button(panel, "NextLevelBtns", "Next level +60 s", MissionIcons.Clock, ButtonRole.Primary, new Vector2(0f, -258f), controller.NextLevelBtns, new Vector2(640f, 100f), video: true).Key("complete_next_bonus");
        }
        MissionUi.Button(panel, "RestartBtn", "Restart", MissionIcons.Restart, ButtonRole.Secondary, new Vector2(-165f, -385f), controller.RestartBtn, new Vector2(310f, 96f)).Key("screen_restart");
        MissionUi.Button(panel, "MainMenuBtn", "Menu", MissionIcons.Home, ButtonRole.Secondary, new Vector2(165f, -385f), controller.MainMenuBtn, new Vector2(310f, 96f)).Key("complete_menu");
        controller.MissionCompleteCanvas = canvas;
    }

    // A caption through the language table on the left, the figure (named for scripts) on the right.
    // Both parts join the run's figures when a list is given.
    private static UiText ResultRow(SceneObject panel, string name, string caption, string key, float y, List<SceneObject>? figures)
    {
        var captionText = MissionUi.Label(panel, name + "Caption", caption, 40f, MissionUi.SoftText, new Vector2(-200f, y), new Vector2(380f, 54f), TextAnchor.MiddleRight).Key(key);
        var value = MissionUi.Label(panel, name, "-", 44f, MissionUi.TextColor, new Vector2(180f, y), new Vector2(320f, 54f), TextAnchor.MiddleLeft);
        value.ShrinkToFit = true;
        figures?.Add(captionText.SceneObject);
        figures?.Add(value.SceneObject);
        return value;
    }

    // In place of the run's figures when the mission was completed through a video: there are none to show.
    private static SceneObject VideoNote(SceneObject panel, float y)
    {
        var note = MissionUi.Label(panel, "CompletedByVideo", "Completed with a video: this run has no score.", 40f, MissionUi.SoftText, new Vector2(0f, y), new Vector2(800f, 160f)).Key("result_by_video");
        note.ShrinkToFit = true;
        note.SceneObject.SetActive(false);
        return note.SceneObject;
    }

    // Beside the time left row, clear of the finale ribbon above it.
    private static SceneObject NewBestBadge(SceneObject panel, float y)
    {
        var badge = MissionUi.Panel(panel, "NewBest", new Vector2(380f, y), new Vector2(200f, 64f));
        badge.FindChild("NewBest.Face")!.GetComponent<UiImage>()!.Color = MissionUi.Gold;
        MissionUi.Label(badge, "NewBestText", "New best!", 34f, MissionUi.TextColor, Vector2.Zero, new Vector2(184f, 56f)).Key("result_new_best").ShrinkToFit = true;
        badge.SetActive(false);
        return badge;
    }

    // Under the cleared line, shown once: when this run cleared the last level for the first time. It is
    // narrow enough to stay clear of the "New best!" badge at the end of the row below.
    private static SceneObject FinaleRibbon(SceneObject panel)
    {
        var band = MissionUi.Panel(panel, "AllCleared", new Vector2(0f, 145f), new Vector2(540f, 56f));
        band.FindChild("AllCleared.Face")!.GetComponent<UiImage>()!.Color = MissionUi.Gold;
        MissionUi.Label(band, "AllClearedText", "All ten levels cleared!", 40f, MissionUi.TextColor, Vector2.Zero, new Vector2(510f, 50f)).Key("result_all_cleared").ShrinkToFit = true;
        band.SetActive(false);
        return band;
    }
}
