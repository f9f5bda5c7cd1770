#pragma warning disable IDE1006 // names are the scene's own

namespace FowlPlay.Game.Shared;

// Pause and resume, the briefing close buttons and the camera swap.
public partial class GUIControls
{
    /// <summary>The pause button: unlike the back key it tests no flag and silences the own audio.</summary>
    public void Pause()
    {
        PauseCheckpoint();
        MusicRefresh();
        StopSounds();
        OwnAudio.Enabled = false;
        playerPanel.SetActive(false);
        GamePlayCanvas.SetActive(false);
        PauseCanvas.SetActive(true);
        Engine.Time.TimeScale = 0f;
        TimerC.SetActive(false);
        IsPaused = true;
        Engine.Log.Write("insert 暂停");
    }

    /// <summary>
    /// True while a briefing, the pause screen or a result screen is up: the player's controls then
    /// act on nothing (the clock runs behind the failed screen, so a stopped clock is not enough). The
    /// field report counts as up while its camera is on: its panel lingers half a second after closing.
    /// </summary>
    public bool ScreenUp =>
        message is { ActiveInHierarchy: true } || missionDetailcam is { ActiveInHierarchy: true } || PauseCanvas is { ActiveInHierarchy: true }
        || MissionCompleteCanvas is { ActiveInHierarchy: true } || MissionFailCanvas is { ActiveInHierarchy: true };

    /// <summary>The resume button: the back key's resume without its flag test.</summary>
    public void Resume() => ResumeSteps();

    /// <summary>Closes the briefing of levels 1 to 6 and starts play.</summary>
    public void closeMissiondetails()
    {
        Engine.Time.TimeScale = 1f;
        playerPanel.SetActive(true);
        GamePlayCanvas.SetActive(true);
        message.SetActive(false);
    }

    /// <summary>Closes the briefing of levels 7 to 10, back to the first-person camera, and starts play.</summary>
    public void MissionDetailClose()
    {
        Engine.Time.TimeScale = 1f;
        Engine.Destroy(message, 0.5f);
        Engine.Destroy(message2, 0.5f);
        FPSmaincam.SetActive(true);
        missionDetailcam.SetActive(false);
        Helpobj.SetActive(false);
        playerPanel.SetActive(true);
        GamePlayCanvas.SetActive(true);
    }

    /// <summary>Back to the first-person view from the camera views that kills switch on.</summary>
    public void fpscam()
    {
        fps.SetActive(true);
        cam.SetActive(false);
        cam2.SetActive(false);
    }

    // The back key keeps the own audio on where the pause button switches it off.
    private void BackKeyPause()
    {
        PauseCheckpoint();
        MusicRefresh();
        StopSounds();
        OwnAudio.Enabled = true;
        playerPanel.SetActive(false);
        GamePlayCanvas.SetActive(false);
        PauseCanvas.SetActive(true);
        TimerC.SetActive(false);
        Engine.Time.TimeScale = 0f;
        IsPaused = true;
    }

    private void ResumeSteps()
    {
        MusicRefresh();
        StartSounds();
        if (Engine.Store.GetInt(StoreKeys.Music) == 1) OwnAudio.Enabled = true;
        playerPanel.SetActive(true);
        GamePlayCanvas.SetActive(true);
        PauseCanvas.SetActive(false);
        TimerC.SetActive(true);
        Engine.Time.TimeScale = 1f;
        IsPaused = false;
        PausedAdCheck = false;
    }

    private void PauseCheckpoint()
    {
        if (PausedAdCheck) return;
        Engine.Log.Write("TravikApp Ad");
        PausedAdCheck = true;
    }
}
