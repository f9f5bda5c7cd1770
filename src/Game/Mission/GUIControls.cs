#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Shared;

// The mission controller of a level scene: briefing, countdown, tally, result test, pause, and the
// operations of the result and pause screens. The level scene sets every reference. The flags the
// menu reads (Levelselect, MainMenuBtnPres) live with the shared state.
public partial class GUIControls : Component
{
    /// <summary>A result has been reached in this run; the per-frame test stands down.</summary>
    public static bool IsChecked;

    /// <summary>The level is paused.</summary>
    public static bool IsPaused;

    /// <summary>The pause checkpoint line of this pause cycle has been written.</summary>
    public static bool PausedAdCheck;

    /// <summary>The failure checkpoint line of this run has been written.</summary>
    public static bool MFAdCheck;

    /// <summary>The completion checkpoint line of this run has been written.</summary>
    public static bool MCAdCheck;

    /// <summary>The failed screen is up.</summary>
    public static bool IsMF;

    /// <summary>The complete screen is up.</summary>
    public static bool IsMC;

    internal static GUIControls? instance;

    public SceneObject PauseCanvas = null!;
    public SceneObject MissionCompleteCanvas = null!;
    public SceneObject MissionFailCanvas = null!;
    public SceneObject GamePlayCanvas = null!;
    public SceneObject TimerC = null!;
    public float elapsed;
    public float t;
    public float gameTime;
    public float RemainingTime;
    public UiText mins = null!;
    public UiText secs = null!;
    public UiText MilliSecs = null!;
    public bool soundcheck = true;
    public UiText RemaningBottleShow = null!;
    public int totalBottles;
    public AudioSource MusicAudio = null!;
    public SceneObject message = null!;
    public SceneObject message2 = null!;
    public SceneObject cam = null!;
    public SceneObject cam2 = null!;
    public SceneObject fps = null!;
    public SceneObject FPSmaincam = null!;
    public SceneObject missionDetailcam = null!;
    public SceneObject Helpobj = null!;
    public SceneObject playerPanel = null!;
    public bool leveldatailbool;
    public SceneObject cow = null!;
    public SceneObject goat = null!;
    public SceneObject pig = null!;

    /// <summary>The controller that woke last; a detached one when no level has woken one.</summary>
    public static GUIControls Instance => instance ??= new GUIControls();

    // The HUD texts change every frame; these keep the strings so an unchanged number costs nothing.
    private readonly CountdownDisplay _countdown = new();
    private readonly TallyText _tallyText = new();

    private AudioSource OwnAudio => SceneObject.GetComponent<AudioSource>()!;
}
