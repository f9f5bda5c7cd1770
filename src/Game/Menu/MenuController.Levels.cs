#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;
/// <summary>The level buttons, their selection and rewarded unlock, and the loading screen that starts the chosen level.</summary>
public sealed partial class MenuController
{
    public void level1button() => SelectLevel(1);
    public void level2button() => SelectLevel(2);
    public void level3button() => SelectLevel(3);
    public void level4button() => SelectLevel(4);
    public void level5button() => SelectLevel(5);
    public void level6button() => SelectLevel(6);
    public void level7button() => SelectLevel(7);
    public void level8button() => SelectLevel(8);
    public void level9button() => SelectLevel(9);
    public void level10button() => SelectLevel(10);

    /// <summary>Starts the selected level after the loading screen.</summary>
    public void playButton()
    {
        LodingLevelSelection();
        Engine.Log.Write("banner 开始游戏");
    }

    /// <summary>Shows the five-second loading screen, then loads the selected level.</summary>
    public void LodingLevelSelection()
    {
        Lodingback = true;
        LodingCheck = true;
        LevelSelection.SetActive(false);
        FakeLoding.SetActive(true);
        Invoke(nameof(InvokeAdShow), 2f);
        Invoke(nameof(GotoLevel), 5f);
    }

    /// <summary>The start-of-level advert checkpoint.</summary>
    public void InvokeAdShow()
    {
        if (!OneTime) OneTime = true;
    }

    /// <summary>Loads the selected level and hands it its number through "Levelcount", in the same frame.</summary>
    public void GotoLevel()
    {
        int number = MenuLevel.NumberOf(levelname);
        if (number == 0) return;
        Engine.Scenes.Load(levelname!);
        Store.SetInt(StoreKeys.Levelcount, number);
    }

    private void SelectLevel(int n)
    {
        // The lock image's visibility decides, not the stored status.
        if (_locks[n] is { ActiveSelf: true })
        {
            Constant.instance!.openVideo(() => UnlockLevel(n));
            return;
        }
        ShowSelection(n);
    }

    private void ShowSelection(int n)
    {
        for (int i = 1; i <= StoreKeys.LevelCount; i++) _markers[i].SetActive(i == n);
        var row = MenuLevel.All[n - 1];
        ObjText.Text = "Objectives";
        TargetText.Text = row.TargetText;
        TimeText.Text = row.TimeText;
        levelname = row.SceneName;
        GotoLevelBtn.SetActive(true);
    }

    private void UnlockLevel(int n)
    {
        ShowSelection(n);
        Store.SetString(MenuLevel.All[n - 1].OpenedBy, StoreKeys.Cleared);
        _locks[n]!.SetActive(false);
    }
}
