/*
 * Switches the main menu between its panels by activating one scene object and deactivating
 * another, and flips the stored music and sound settings. The handlers also set the static flags
 * that Update reads to decide what Escape closes, so a panel change and its flags must stay in
 * step. Opening the quit dialog stops game time, and each way back to the main panel sets the time
 * scale to 1 again.
 */
#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;
/// <summary>Panel navigation, the quit dialog and the music and sound toggles.</summary>
public sealed partial class MenuController
{
    public void PlayBtn()
    {
        LodingCheck = false;
        LevelSelection.SetActive(true);
        MainMenuCanvas.SetActive(false);
    }

    public void Loding()
    {
        Engine.Log.Write("sdjfhsdkfhsdkfh");
        // Lets Escape leave the level selection: Update acts on this flag only while LodingCheck
        // and isQuit are both false.
        Lodingback = true;
        LodingCheck = false;
        MainMenuCanvas.SetActive(false);
        LevelSelection.SetActive(true);
        Engine.Log.Write("insert 选择关卡");
    }

    public void BackButton()
    {
        LevelSelection.SetActive(false);
        MainMenuCanvas.SetActive(true);
        FakeLoding.SetActive(false);
        Engine.Time.TimeScale = 1f;
    }

    public void Setting()
    {
        settingPanel.SetActive(true);
        MainMenuCanvas.SetActive(false);
        Engine.Log.Write("insert 设置");
    }

    public void SettingClose()
    {
        settingPanel.SetActive(false);
        MainMenuCanvas.SetActive(true);
    }

    public void QuitBtn()
    {
        QuitCanvas.SetActive(true);
        MainMenuCanvas.SetActive(false);
        Engine.Time.TimeScale = 0f;
        isQuit = true;
        // Logs once per opening; QuitNo and the Escape branch in Update clear the flag again.
        if (QuitAdCheck) return;
        Engine.Log.Write("MORVANE Ad");
        QuitAdCheck = true;
    }

    public void QuitYes() => Engine.RequestQuit();

    public void QuitNo()
    {
        QuitCanvas.SetActive(false);
        MainMenuCanvas.SetActive(true);
        Engine.Time.TimeScale = 1f;
        isQuit = false;
        QuitAdCheck = false;
    }

    public void MoreBtn() { }

    public void ShareBtn() { }

    public void MusicChange()
    {
        // Any other stored value changes nothing; Awake writes On when the key is missing, so a
        // first press turns the music off.
        switch (Store.GetString(StoreKeys.MusicStatus))
        {
            case StoreKeys.On:
                Store.SetString(StoreKeys.MusicStatus, StoreKeys.Off);
                ShowMusic(false);
                // MusicManager polls this number every frame and sets the global volume from it.
                Store.SetInt(StoreKeys.Music, 0);
                break;
            case StoreKeys.Off:
                Store.SetString(StoreKeys.MusicStatus, StoreKeys.On);
                ShowMusic(true);
                Store.SetInt(StoreKeys.Music, 1);
                break;
        }
    }

    public void SoundChange()
    {
        // Only the setting and the icon change here, since MenuClickSound reads the status at each
        // click.
        switch (Store.GetString(StoreKeys.SoundStatus))
        {
            case StoreKeys.On:
                Store.SetString(StoreKeys.SoundStatus, StoreKeys.Off);
                soundButton.TargetGraphic!.Sprite = soundOff;
                break;
            case StoreKeys.Off:
                Store.SetString(StoreKeys.SoundStatus, StoreKeys.On);
                soundButton.TargetGraphic!.Sprite = soundOn;
                break;
        }
    }

    /// <summary>
    /// Awake calls this too, to apply the stored status, so it writes nothing to the store.
    /// </summary>
    private void ShowMusic(bool on)
    {
        musicButton.TargetGraphic!.Sprite = on ? MusicOn : MusicOff;
        MusicAudio.Volume = on ? 1f : 0f;
    }
}
