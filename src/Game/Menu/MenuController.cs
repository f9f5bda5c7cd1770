#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// The main menu: panels, level selection with locks and rewarded unlocks, the fake loading screen
/// that starts the chosen level, the quit dialog, the music and sound toggles, and the back key.
/// </summary>
public sealed partial class MenuController : Component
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
}
