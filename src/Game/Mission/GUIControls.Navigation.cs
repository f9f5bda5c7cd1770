#pragma warning disable IDE1006 // names are the scene's own

namespace FowlPlay.Game.Shared;

// The buttons that end the run: next level, restart, main menu.
public partial class GUIControls
{
    /// <summary>Loads the next scene of the list and marks the one being left as cleared.</summary>
    public void NextLevelBtn()
    {
        NextLevelSteps();
        Engine.Log.Write("banner 返回菜单");
    }

    /// <summary>The next-level button under its second name.</summary>
    public void Test() => NextLevelBtn();

    /// <summary>Reloads the level; the time scale stays, so the new run's briefing close restarts the clock.</summary>
    public void RestartBtn() => RestartSteps();

    /// <summary>Back to the main menu, which then opens on its main panel.</summary>
    public void MainMenuBtn()
    {
        MainMenuBtnPres = true;
        Engine.Scenes.Load("MainMenu");
        Engine.Time.TimeScale = 1f;
        PausedAdCheck = false;
        Engine.Log.Write("banner 返回菜单");
    }

    // The key is numbered by the scene's place in the list, which is the level's number as the list stands.
    private static void NextLevelSteps(Engine.GameEngine engine)
    {
        int index = engine.Scenes.Active.BuildIndex;
        engine.Scenes.Load(index + 1);
        engine.Store.SetString(StoreKeys.LevelStatus(index), StoreKeys.Cleared);
        engine.Time.TimeScale = 1f;
    }

    private void NextLevelSteps() => NextLevelSteps(Engine);

    private void RestartSteps()
    {
        MusicRefresh();
        Engine.Scenes.Load(Engine.Scenes.Active.BuildIndex);
        IsChecked = true;
        IsMF = false;
        IsMC = false;
        PausedAdCheck = false;
    }
}
