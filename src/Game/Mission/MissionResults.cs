using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>
/// The figures of the complete screen, filled as it opens: the stars the run earned from the time it
/// left, the time left, kills against the quota, shots and accuracy, and the level's best with "New best!" when the run
/// beat it. A cleared run's figures are kept in the records once; a mission completed through a video
/// earns no stars and keeps nothing.
/// </summary>
public sealed class MissionResults : Component
{
    private bool _kept;

    /// <summary>The level's number, 1 to 10.</summary>
    public int Level { get; set; }

    /// <summary>The quota watch, which knows whether and when the quota was met.</summary>
    public QuotaMoment Quota { get; set; } = null!;

    /// <summary>The run's shots.</summary>
    public ShotTally Shots { get; set; } = null!;

    /// <summary>Where the bests are kept.</summary>
    public ILevelRecords Records { get; set; } = null!;

    /// <summary>The three stars, left to right.</summary>
    public UiImage[] Stars { get; set; } = [];

    /// <summary>The best stars beside the best time.</summary>
    public UiImage[] BestStars { get; set; } = [];

    /// <summary>The number of stars earned, for scripts (the stars show it to the player).</summary>
    public UiText StarsText { get; set; } = null!;

    /// <summary>Time left.</summary>
    public UiText TimeLeftText { get; set; } = null!;

    /// <summary>Kills against the quota: every kill of the run, where the HUD's count stopped at the quota.</summary>
    public UiText KillsText { get; set; } = null!;

    /// <summary>Accuracy with hits and shots.</summary>
    public UiText AccuracyText { get; set; } = null!;

    /// <summary>The level's best time left.</summary>
    public UiText BestText { get; set; } = null!;

    /// <summary>The run's own stars and figures, hidden when the mission was completed through a video.</summary>
    public SceneObject[] RunFigures { get; set; } = [];

    /// <summary>Says the mission was completed through a video, in place of the run's figures.</summary>
    public SceneObject? VideoNote { get; set; }

    /// <summary>"New best!", shown when the run beat the kept best.</summary>
    public SceneObject NewBest { get; set; } = null!;

    /// <summary>Shown when this run cleared the last level for the first time.</summary>
    public SceneObject? Finale { get; set; }

    /// <summary>Stars earned by the run, 0 when it was not earned by play.</summary>
    public int Earned { get; private set; }

    /// <summary>Colour of a star earned.</summary>
    public Color32 LitColor { get; set; } = Color32.White;

    /// <summary>Colour of a star not earned.</summary>
    public Color32 UnlitColor { get; set; } = new(0, 0, 0, 60);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_kept) return;
        _kept = true;
        var previous = Records.Best(Level);
        float timeLeft = Quota.Met ? Quota.TimeLeft : 0f;
        Earned = Quota.Met ? StarRating.For(timeLeft, Quota.LevelTime) : 0;
        bool newBest = false;
        var best = previous;
        if (Quota.Met)
        {
            (var kept, newBest) = LevelRecord.Keep(previous, new LevelRecord(timeLeft, Earned, Shots.Accuracy));
            Records.Keep(Level, kept);
            best = kept;
        }
        Light(Stars, Earned);
        Light(BestStars, best?.Stars ?? 0);
        StarsText.Text = ResultFormat.Number(Earned);
        TimeLeftText.Text = ResultFormat.Time(timeLeft);
        KillsText.Text = ResultFormat.KillsOfQuota(bottel.BottelsShow, Quota.Controller.totalBottles);
        AccuracyText.Text = ResultFormat.Accuracy(Shots.Hits, Shots.Fired);
        BestText.Text = best is { } b ? ResultFormat.Time(b.TimeLeft) : "-";
        foreach (var figure in RunFigures) figure.SetActive(Quota.Met);
        VideoNote?.SetActive(!Quota.Met);
        NewBest.SetActive(newBest);
        Finale?.SetActive(Quota.Met && previous is null && Level == LevelNumber.Count);
    }

    private void Light(UiImage[] stars, int lit)
    {
        for (int i = 0; i < stars.Length; i++) stars[i].Color = i < lit ? LitColor : UnlitColor;
    }
}
