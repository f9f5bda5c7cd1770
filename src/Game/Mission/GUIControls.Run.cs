#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Input;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Shared;

// Wake-up, start-up and the per-frame step of a level run.
public partial class GUIControls
{
    /// <inheritdoc />
    protected override void Awake()
    {
        instance = this;
        int level = Engine.Store.GetInt(StoreKeys.Levelcount);
        if (level >= 1 && level <= 6)
        {
            // The player's start-up stops the clock behind this briefing, not the controller.
            leveldatailbool = true;
            playerPanel.SetActive(false);
            GamePlayCanvas.SetActive(false);
            message.SetActive(true);
        }
        else if (level >= 7 && level <= 10)
        {
            playerPanel.SetActive(false);
            GamePlayCanvas.SetActive(false);
            FPSmaincam.SetActive(false);
            missionDetailcam.SetActive(true);
            message2.SetActive(true);
            Helpobj.SetActive(true);
            Engine.Time.TimeScale = 0f;
        }
        else
        {
            // No briefing will close to start the clock: a restart from a stopped screen after the
            // store was wiped would otherwise freeze the run with its HUD up.
            Engine.Time.TimeScale = 1f;
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var bonus = GameDataManagerr.Instance;
        if (bonus.istrue)
        {
            gameTime += 60f;
            bonus.istrue = false;
        }
        MainMenuBtnPres = false;
        Levelselect = false;
        PauseCanvas.SetActive(false);
        MissionFailCanvas.SetActive(false);
        MissionCompleteCanvas.SetActive(false);
        IsChecked = false;
        PausedAdCheck = false;
        MCAdCheck = false;
        MFAdCheck = false;
        IsPaused = false;
        IsMF = false;
        IsMC = false;
        t = Engine.Time.Time;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // The shown count stops at the quota (extra targets and goats would read 6/5); the tally runs on.
        RemaningBottleShow.Text = _tallyText.Format(Math.Min(bottel.BottelsShow, totalBottles), totalBottles);
        elapsed = Engine.Time.Time - t;
        RemainingTime = gameTime - elapsed;
        if (RemainingTime < 0f) RemainingTime = 0f;
        TimeAdd(RemainingTime);
        TestResult();
        BackKey();
    }

    /// <summary>Shows <see cref="RemainingTime"/> as minutes, seconds and hundredths; the argument is not read.</summary>
    public void TimeAdd(float value)
    {
        _countdown.Show(RemainingTime, mins, secs, MilliSecs);
    }

    private void TestResult()
    {
        int left = bottel.AssignedValue;
        if (left >= 1 && RemainingTime == 0f && !IsChecked)
        {
            TimeOutFailure();
        }
        // The quota counts as met at 0 or below, and even in the frame the time runs out: a tally that
        // overshoots or lands with the last tick would otherwise leave the level without a result.
        else if (left <= 0 && !IsChecked)
        {
            if (LevelNumber.FromSceneName(Engine.Scenes.Active.Name) is int level)
            {
                Engine.Store.SetString(StoreKeys.LevelStatus(level), StoreKeys.Cleared);
            }
            // Not guarded: one call per frame until the first has run and set IsChecked.
            Invoke(nameof(MCTimeScale), 2f);
        }
    }

    private void BackKey()
    {
        if (!Engine.Input.GetKeyDown(KeyCode.Escape)) return;
        if (!IsPaused && !IsMC && !IsMF)
        {
            BackKeyPause();
            return;
        }
        if (IsPaused && !IsMC && !IsMF) ResumeSteps();
    }

    /// <summary>The level's music follows "music": 0 silences it, 1 restores it, anything else leaves it.</summary>
    private void MusicRefresh()
    {
        int music = Engine.Store.GetInt(StoreKeys.Music);
        if (music == 0) MusicAudio.Volume = 0f;
        else if (music == 1) MusicAudio.Volume = 1f;
    }
}
