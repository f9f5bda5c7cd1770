#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Game.Host;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Shared;

// The operations that go through a rewarded video: each only hands its action to the bridge.
public partial class GUIControls
{
    /// <summary>More time: once the reward is earned the countdown grows by <paramref name="value"/> seconds.</summary>
    public void TimegameTime(int value)
    {
        var controller = this;
        Constant.instance!.openVideo(() => controller.gameTime += value);
    }

    /// <summary>Completes the mission through a video, without storing the level's key.</summary>
    public void MctYIME()
    {
        var controller = this;
        Constant.instance!.openVideo(() => controller.MCTimeScale());
    }

    /// <summary>Next level with 60 s more, through a video.</summary>
    public void NextLevelBtns()
    {
        var engine = Engine;
        Constant.instance!.openVideo(() =>
        {
            NextLevelSteps(engine);
            GameDataManagerr.Instance.istrue = true;
        });
    }

    /// <summary>Restart with 60 s more, through a video.</summary>
    public void RestartBtns()
    {
        var controller = this;
        Constant.instance!.openVideo(() =>
        {
            controller.RestartSteps();
            GameDataManagerr.Instance.istrue = true;
        });
    }

    /// <summary>Opens every level through a video and goes to the main menu.</summary>
    public void LevelAllOpen()
    {
        var engine = Engine;
        Constant.instance!.openVideo(() =>
        {
            for (int level = 1; level <= LevelNumber.Count; level++) engine.Store.SetString(StoreKeys.LevelStatus(level), StoreKeys.Cleared);
            engine.Scenes.Load("MainMenu");
            // From the pause screen the clock would stay stopped and the menu's loading screen never end.
            engine.Time.TimeScale = 1f;
        });
    }
}
