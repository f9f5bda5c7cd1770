#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// The main menu: panels, level selection with locks and rewarded unlocks, the fake loading screen
/// that starts the chosen level, the quit dialog, the music and sound toggles, and the back key.
/// </summary>
public sealed class MenuController : Component
{
    /// <summary>The current controller.</summary>
    public static MenuController? instance;

    /// <summary>The start-of-level advert checkpoint was passed in this visit.</summary>
    public static bool OneTime;

    /// <summary>The quit dialog is open.</summary>
    public static bool isQuit;

    /// <summary>The quit advert checkpoint was passed for this opening of the dialog.</summary>
    public static bool QuitAdCheck;

    /// <summary>The fake loading screen is running; the back key is ignored.</summary>
    public static bool LodingCheck;

    /// <summary>While set (and the two flags above clear) the back key returns to the main panel.</summary>
    public static bool Lodingback;

#pragma warning disable CS8618 // scene references, set by the scene before the controller wakes
    public SceneObject MainMenuCanvas, QuitCanvas, LevelSelection, FakeLoding, settingPanel;
    public SceneObject Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10;
    public SceneObject UL1, UL2, UL3, UL4, UL5, UL6, UL7, UL8, UL9, UL10;
    public SceneObject lock2, lock3, lock4, lock5, lock6, lock7, lock8, lock9, lock10;
    public UiText ObjText, TargetText, TimeText;
    public SceneObject GotoLevelBtn;
    public UiButton soundButton, musicButton;
    public Sprite soundOn, soundOff, MusicOn, MusicOff;
    public AudioSource MusicAudio;
#pragma warning restore CS8618

    /// <summary>Scene name of the selected level, or null before a selection.</summary>
    public string? levelname;

    // Indexed by level number; slot 0 (and slot 1 of the locks) stays empty.
    private SceneObject[] _levels = [];
    private SceneObject[] _markers = [];
    private SceneObject?[] _locks = [];

    /// <summary>The current controller.</summary>
    public static MenuController? Instance => instance;

    private ProgressStore Store => Engine.Store;

    /// <inheritdoc />
    protected override void Awake()
    {
        instance = this;
        _levels = [null!, Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10];
        _markers = [null!, UL1, UL2, UL3, UL4, UL5, UL6, UL7, UL8, UL9, UL10];
        _locks = [null, null, lock2, lock3, lock4, lock5, lock6, lock7, lock8, lock9, lock10];

        if (!Store.HasKey(StoreKeys.MusicStatus)) Store.SetString(StoreKeys.MusicStatus, StoreKeys.On);
        if (!Store.HasKey(StoreKeys.SoundStatus)) Store.SetString(StoreKeys.SoundStatus, StoreKeys.On);
        switch (Store.GetString(StoreKeys.MusicStatus))
        {
            case StoreKeys.On: ShowMusic(true); break;
            case StoreKeys.Off: ShowMusic(false); break;
        }
        switch (Store.GetString(StoreKeys.SoundStatus))
        {
            case StoreKeys.On: soundButton.TargetGraphic!.Sprite = soundOn; break;
            case StoreKeys.Off: soundButton.TargetGraphic!.Sprite = soundOff; break;
        }
        GotoLevelBtn.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (GUIControls.Levelselect && !GUIControls.MainMenuBtnPres)
        {
            LevelSelection.SetActive(true);
            MainMenuCanvas.SetActive(false);
            GUIControls.Levelselect = false;
        }
        Engine.Log.Write("level4lock elseeeeeeee");
        for (int n = 1; n <= StoreKeys.LevelCount; n++) _markers[n].SetActive(false);
        LodingCheck = false;
        Lodingback = false;
        FakeLoding.SetActive(false);
        OneTime = false;
        isQuit = false;
        QuitAdCheck = false;

        for (int n = 2; n <= StoreKeys.LevelCount; n++)
        {
            var row = MenuLevel.All[n - 1];
            bool open = Store.GetString(row.OpenedBy) == StoreKeys.Cleared;
            if (open)
            {
                _levels[n].GetComponent<UiButton>()!.Interactable = true;
                _locks[n]!.SetActive(false);
                Store.SetInt(row.LockKey, 0);
            }
            else
            {
                _locks[n]!.SetActive(true);
            }
            if (n == 3) Engine.Log.Write(open ? "level 3 ifffffffff" : "level3lock");
            if (n == 4) Engine.Log.Write("level4lock elseeeeeeee");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!Engine.Input.GetKeyDown(KeyCode.Escape)) return;
        if (isQuit && !LodingCheck && !Lodingback)
        {
            QuitAdCheck = false;
            QuitCanvas.SetActive(false);
            MainMenuCanvas.SetActive(true);
            FakeLoding.SetActive(false);
            Engine.Time.TimeScale = 1f;
            isQuit = false;
        }
        if (!isQuit && !LodingCheck && Lodingback)
        {
            LevelSelection.SetActive(false);
            MainMenuCanvas.SetActive(true);
            FakeLoding.SetActive(false);
            Lodingback = false;
            Engine.Time.TimeScale = 1f;
        }
    }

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

    public void PlayBtn()
    {
        LodingCheck = false;
        LevelSelection.SetActive(true);
        MainMenuCanvas.SetActive(false);
    }

    public void Loding()
    {
        Engine.Log.Write("sdjfhsdkfhsdkfh");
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
        switch (Store.GetString(StoreKeys.MusicStatus))
        {
            case StoreKeys.On:
                Store.SetString(StoreKeys.MusicStatus, StoreKeys.Off);
                ShowMusic(false);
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

    private void ShowMusic(bool on)
    {
        musicButton.TargetGraphic!.Sprite = on ? MusicOn : MusicOff;
        MusicAudio.Volume = on ? 1f : 0f;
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
