#pragma warning disable IDE1006 // names are the scene's own

namespace FowlPlay.Game.Shared;

// The two results: the failed screen (time-out, goat, box) and the complete screen.
public partial class GUIControls
{
    /// <summary>The mission-failed steps, whatever the flags say, plus their own checkpoint line.</summary>
    public void MFPanel()
    {
        TimeOutFailure();
        Engine.Log.Write("insert 失败");
    }

    /// <summary>The mission-complete steps; the result test schedules it 2 s after the quota is met.</summary>
    public void MCTimeScale()
    {
        if (!MCAdCheck)
        {
            Engine.Log.Write("Mission Complete AdShow");
            MCAdCheck = true;
        }
        MusicRefresh();
        StopSounds();
        OwnAudio.Enabled = false;
        Levelselect = true;
        MissionCompleteCanvas.SetActive(true);
        playerPanel.SetActive(false);
        GamePlayCanvas.SetActive(false);
        TimerC.SetActive(false);
        IsMC = true;
        IsChecked = true;
        Engine.Time.TimeScale = 0f;
        Engine.Log.Write("insert 成功");
    }

    // The world goes on behind the failed screen: the time scale stays as it is.
    private void TimeOutFailure()
    {
        if (!MFAdCheck)
        {
            Engine.Log.Write("Mission Fail Travik AdShow");
            MFAdCheck = true;
        }
        MusicRefresh();
        cow.SetActive(false);
        goat.SetActive(false);
        pig.SetActive(false);
        StopSounds();
        OwnAudio.Enabled = false;
        playerPanel.SetActive(false);
        MissionFailCanvas.SetActive(true);
        GamePlayCanvas.SetActive(false);
        TimerC.SetActive(false);
        IsMF = true;
        IsChecked = true;
    }

    // Every step that stops play silences the walkers: each fleer switches its alert off once.
    private void StopSounds()
    {
        soundcheck = false;
        ChickenControl.Instance.alertsoundOff = false;
    }

    private void StartSounds()
    {
        soundcheck = true;
        ChickenControl.Instance.alertsounOn = true;
    }
}
