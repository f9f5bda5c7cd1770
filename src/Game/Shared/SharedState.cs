using FowlPlay.Game.Host;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Shared;

/// <summary>The game's process-wide state in one place, so a test can start from a fresh process.</summary>
internal static class SharedState
{
    /// <summary>Puts every static of the game back to its value at process start. Tests only.</summary>
    internal static void ResetForTests()
    {
        bottel.AssignedValue = 0;
        bottel.BottelsShow = 0;
        bottel.instance = null;
        GUIControls.Levelselect = false;
        GUIControls.MainMenuBtnPres = false;
        GUIControls.IsChecked = false;
        GUIControls.IsPaused = false;
        GUIControls.PausedAdCheck = false;
        GUIControls.MFAdCheck = false;
        GUIControls.MCAdCheck = false;
        GUIControls.IsMF = false;
        GUIControls.IsMC = false;
        GUIControls.instance = null;
        Mission.GameDataManagerr.instance = null;
        ChickenControl.instance = null;
        CH_AI.Instance = null;
        FarmWeapon.instance = null;
        TruckControl.instance = null;
        MenuController.instance = null;
        MenuController.OneTime = false;
        MenuController.isQuit = false;
        MenuController.QuitAdCheck = false;
        MenuController.LodingCheck = false;
        MenuController.Lodingback = false;
        Constant.instance = null;
        LocalizationManager.ResetForTests();
        Mission.RewardController.ResetForTests();
        Controls.InputControl.lockControls = false;
    }
}
