using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The one place where the placed targets get their behaviour components and the fields a scene
/// editor would set: every chicken, crow and goat carries a <see cref="bottel"/> with the level's
/// quota as its <c>TotalCount</c>; walkers wander with <see cref="CH_AI"/> and have the fleer
/// <see cref="ChickenControl"/> ready (off) on the same waypoint group; chickens fail the mission
/// on a "box"; the truck has its controller; the chaser chases.
/// </summary>
internal sealed class TargetWiring(LevelData level, SceneObject cam, SceneObject fps, LevelLayout layout, KillEffectPool effects)
{
    /// <summary>Seconds a wandering chicken stands and pecks at a waypoint.</summary>
    public const float ChickenIdle = 2f;

    /// <summary>Seconds a wandering goat stands at a waypoint.</summary>
    public const float GoatIdle = 3.5f;

    public void Walker(SceneObject walker, SceneObject waypoints, SceneObject model)
    {
        bool goat = walker.Tag == TargetTags.Goat;
        walker.AddComponent(new AudioSource
        {
            Clip = goat ? GameSounds.GoatBleat : GameSounds.ChickenAlarm,
            Loop = true,
            PlayOnEnable = true,
            Volume = goat ? 0.5f : 0.35f,
        });
        walker.AddComponent(Wanderer(goat, waypoints));
        walker.AddComponent(new ChickenControl { wayPointManager = waypoints }).Enabled = false;
        if (!goat && layout.Crates.Count > 0) walker.AddComponent<ChickenCollider>();
        var dead = goat ? BrokenTemplates.DeadGoat : walker.Tag == TargetTags.Runner ? BrokenTemplates.DeadRunner : BrokenTemplates.DeadChicken;
        Tally(walker, model, dead);
    }

    /// <summary>The wanderer a walker gets, with its waypoint group and idle pause.</summary>
    public static CH_AI Wanderer(bool goat, SceneObject waypoints) =>
        new() { wayPointManager = waypoints, animationDuration = goat ? GoatIdle : ChickenIdle };

    public void Crow(SceneObject crow, SceneObject path, SceneObject model)
    {
        crow.AddComponent(new AudioSource { Clip = GameSounds.CrowCaw, Volume = 0.3f });
        Tally(crow, model, BrokenTemplates.CrowFeathers);
        _ = path;
    }

    /// <summary>
    /// The truck's controller starts its pose component (the wheels' "drive" clip) one second after
    /// both weapon flags are set; the drive along the route is <paramref name="drive"/>, which is off
    /// until then and which whoever runs <c>TruckAnim</c> must switch on as well.
    /// </summary>
    public void Truck(SceneObject truck, SceneObject route, WaypointPathMover drive, PoseComponent pose, SceneObject comp)
    {
        var engineSound = truck.AddComponent(new AudioSource { Clip = GameSounds.TruckEngine, Loop = true, Volume = 0.4f });
        truck.AddComponent<TruckControl>();
        truck.AddComponent(new TruckDrive { Animation = pose, Route = drive, EngineSound = engineSound });
        _ = (route, comp);
    }

    public void Chaser(SceneObject chaser, PoseComponent pose)
    {
        chaser.AddComponent<EnemyAI>();
        _ = pose;
    }

    private void Tally(SceneObject target, SceneObject model, Engine.Core.ObjectTemplate dead)
    {
        effects.Prepare(dead);
        target.AddComponent(new bottel
        {
            TotalCount = level.TotalBottles,
            BrokenBottelss = dead,
            Bottelsss = model,
            cam = cam,
            fps = fps,
            Effects = effects,
        });
    }
}
