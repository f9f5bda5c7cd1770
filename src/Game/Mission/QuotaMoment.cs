using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Watches the tally for the frame in which the quota is met: shows the "quota reached" banner with its
/// sound in that frame and keeps the time then left, which the results rate (the complete screen opens
/// two seconds later, and its clock would have run on).
/// </summary>
public sealed class QuotaMoment : Component
{
    private float _bannerLeft;

    /// <summary>The level's controller.</summary>
    public GUIControls Controller { get; set; } = null!;

    /// <summary>The banner, hidden until the moment.</summary>
    public SceneObject Banner { get; set; } = null!;

    /// <summary>Where the sound plays.</summary>
    public AudioSource? Source { get; set; }

    /// <summary>How long the banner stays up, in game seconds: gone before the complete screen opens.</summary>
    public float BannerSeconds { get; set; } = 1.6f;

    /// <summary>True once the quota was met in this run.</summary>
    public bool Met { get; private set; }

    /// <summary>Seconds left on the clock in the frame the quota was met.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>The level's time (with its bonuses) in that frame.</summary>
    public float LevelTime { get; private set; }

    /// <inheritdoc />
    protected override void Awake() => Banner.SetActive(false);

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!Met && bottel.AssignedValue <= 0 && !GUIControls.IsChecked)
        {
            Met = true;
            TimeLeft = Controller.RemainingTime;
            LevelTime = Controller.gameTime;
            Banner.SetActive(true);
            _bannerLeft = BannerSeconds;
            KitSounds.Of(Engine).Play(SoundRole.GoalReached, Source, Engine);
            return;
        }
        if (_bannerLeft <= 0f) return;
        _bannerLeft -= Engine.Time.DeltaTime;
        if (_bannerLeft <= 0f) Banner.SetActive(false);
    }
}
