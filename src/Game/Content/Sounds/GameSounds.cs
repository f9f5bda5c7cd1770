using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Every sound in the game, one clip each; a clip renders the first time something plays it.</summary>
public static class GameSounds
{
    /// <summary>Rifle firing.</summary>
    public static AudioClip RifleShot { get; } = Clip(WeaponSounds.RifleShot);

    /// <summary>Shotgun firing.</summary>
    public static AudioClip ShotgunShot { get; } = Clip(WeaponSounds.ShotgunShot);

    /// <summary>Trigger pulled on an empty gun.</summary>
    public static AudioClip EmptyClick { get; } = Clip(WeaponSounds.EmptyClick);

    /// <summary>First half of a reload.</summary>
    public static AudioClip MagazineOut { get; } = Clip(WeaponSounds.MagazineOut);

    /// <summary>Second half of a reload.</summary>
    public static AudioClip MagazineIn { get; } = Clip(WeaponSounds.MagazineIn);

    /// <summary>Gun drawn and ready.</summary>
    public static AudioClip WeaponReady { get; } = Clip(WeaponSounds.WeaponReady);

    /// <summary>Bolt or pump worked.</summary>
    public static AudioClip Pull { get; } = Clip(WeaponSounds.Pull);

    /// <summary>Aiming down the sights.</summary>
    public static AudioClip SightsUp { get; } = Clip(WeaponSounds.SightsUp);

    /// <summary>Lowering the sights.</summary>
    public static AudioClip SightsDown { get; } = Clip(WeaponSounds.SightsDown);

    /// <summary>Spent case landing, first variant.</summary>
    public static AudioClip ShellBounceA { get; } = Clip(WeaponSounds.ShellBounceA);

    /// <summary>Spent case landing, second variant.</summary>
    public static AudioClip ShellBounceB { get; } = Clip(WeaponSounds.ShellBounceB);

    /// <summary>Spent case landing, third variant.</summary>
    public static AudioClip ShellBounceC { get; } = Clip(WeaponSounds.ShellBounceC);

    /// <summary>Bullet hitting the ground.</summary>
    public static AudioClip BulletImpact { get; } = Clip(WeaponSounds.BulletImpact);

    /// <summary>Fire mode or zoom changed.</summary>
    public static AudioClip ModeClick { get; } = Clip(WeaponSounds.ModeClick);

    /// <summary>Footstep, first foot.</summary>
    public static AudioClip FootstepA { get; } = Clip(MovementSounds.FootstepA);

    /// <summary>Footstep, second foot.</summary>
    public static AudioClip FootstepB { get; } = Clip(MovementSounds.FootstepB);

    /// <summary>Player jumping.</summary>
    public static AudioClip Jump { get; } = Clip(MovementSounds.Jump);

    /// <summary>Player landing.</summary>
    public static AudioClip Land { get; } = Clip(MovementSounds.Land);

    /// <summary>Hen clucking at rest.</summary>
    public static AudioClip ChickenCluck { get; } = Clip(AnimalSounds.ChickenCluck);

    /// <summary>Panicked hen; loops.</summary>
    public static AudioClip ChickenAlarm { get; } = Clip(AnimalSounds.ChickenAlarm);

    /// <summary>Crow calling.</summary>
    public static AudioClip CrowCaw { get; } = Clip(AnimalSounds.CrowCaw);

    /// <summary>Goat bleating.</summary>
    public static AudioClip GoatBleat { get; } = Clip(AnimalSounds.GoatBleat);

    /// <summary>Cow mooing.</summary>
    public static AudioClip CowMoo { get; } = Clip(AnimalSounds.CowMoo);

    /// <summary>Pig grunting.</summary>
    public static AudioClip PigOink { get; } = Clip(AnimalSounds.PigOink);

    /// <summary>Sheep bleating.</summary>
    public static AudioClip SheepBaa { get; } = Clip(AnimalSounds.SheepBaa);

    /// <summary>A pig's grunts with rests between; loops while the pig calls.</summary>
    public static AudioClip PigCalls { get; } = Clip(CallLoops.PigCalls);

    /// <summary>A goat's bleats with rests between; loops while the goat calls.</summary>
    public static AudioClip GoatCalls { get; } = Clip(CallLoops.GoatCalls);

    /// <summary>A cow's moo with a rest after it; loops while the cow calls.</summary>
    public static AudioClip CowCalls { get; } = Clip(CallLoops.CowCalls);

    /// <summary>Wind and birds; loops.</summary>
    public static AudioClip FarmAmbience { get; } = Clip(CallLoops.FarmAmbience);

    /// <summary>Held chords under the level music; loops with it.</summary>
    public static AudioClip LevelBed { get; } = Sequencer.ToClip(CallLoops.LevelBed);

    /// <summary>Truck idling; loops.</summary>
    public static AudioClip TruckEngine { get; } = Clip(VehicleSounds.TruckEngine);

    /// <summary>Interface button pressed.</summary>
    public static AudioClip ButtonClick { get; } = Clip(InterfaceSounds.ButtonClick);

    /// <summary>Interface option switched.</summary>
    public static AudioClip ToggleClick { get; } = Clip(InterfaceSounds.ToggleClick);

    /// <summary>Mission won.</summary>
    public static AudioClip MissionComplete { get; } = Sequencer.ToClip(InterfaceSounds.MissionComplete);

    /// <summary>Mission lost.</summary>
    public static AudioClip MissionFailed { get; } = Sequencer.ToClip(InterfaceSounds.MissionFailed);

    /// <summary>Main menu music; loops.</summary>
    public static AudioClip MenuMusic { get; } = Sequencer.ToClip(MusicTracks.Menu);

    /// <summary>In-level music; loops.</summary>
    public static AudioClip LevelMusic { get; } = Sequencer.ToClip(MusicTracks.Level);

    /// <summary>The shell-bounce variants, for picking one at random.</summary>
    public static IReadOnlyList<AudioClip> ShellBounces { get; } = [ShellBounceA, ShellBounceB, ShellBounceC];

    /// <summary>The footstep variants, for alternating feet.</summary>
    public static IReadOnlyList<AudioClip> Footsteps { get; } = [FootstepA, FootstepB];

    /// <summary>A shot struck a target.</summary>
    public static AudioClip HitTick { get; } = Clip(FeedbackSounds.HitTick);

    /// <summary>A target was killed.</summary>
    public static AudioClip KillChime { get; } = Clip(FeedbackSounds.KillChime);

    /// <summary>A goat was shot.</summary>
    public static AudioClip GoatWarning { get; } = Clip(FeedbackSounds.GoatWarning);

    /// <summary>The level's quota is met.</summary>
    public static AudioClip QuotaReached { get; } = Sequencer.ToClip(FeedbackSounds.QuotaReached);

    /// <summary>Clips meant to be played looping.</summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [ChickenAlarm, PigCalls, GoatCalls, CowCalls, FarmAmbience, LevelBed, TruckEngine, MenuMusic, LevelMusic];

    /// <summary>Every clip above, once each.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        RifleShot, ShotgunShot, EmptyClick, MagazineOut, MagazineIn, WeaponReady, Pull, SightsUp, SightsDown,
        ShellBounceA, ShellBounceB, ShellBounceC, BulletImpact, ModeClick, FootstepA, FootstepB, Jump, Land,
        ChickenCluck, ChickenAlarm, CrowCaw, GoatBleat, CowMoo, PigOink, SheepBaa, PigCalls, GoatCalls, CowCalls, FarmAmbience, LevelBed, TruckEngine,
        ButtonClick, ToggleClick, MissionComplete, MissionFailed, MenuMusic, LevelMusic,
        HitTick, KillChime, GoatWarning, QuotaReached,
    ];

    private static readonly Lazy<Task> Preparation = new(static () => Task.Run(static () =>
    {
        foreach (var clip in All) _ = clip.Samples;
    }));

    /// <summary>
    /// Renders every clip on a worker thread, once per process, so that no frame of play stops to
    /// synthesise a sound the first time it is needed (the result screens' jingles, the level music).
    /// The task is the same on every call; a benchmark waits for it so the worker does not skew it.
    /// </summary>
    public static Task PrepareInBackground() => Preparation.Value;

    /// <summary>True while that worker renders (false before it starts and once it is done).</summary>
    public static bool IsPreparing => Preparation.IsValueCreated && !Preparation.Value.IsCompleted;

    private static AudioClip Clip(SoundRecipe recipe) => SoundRenderer.ToClip(recipe);
}
