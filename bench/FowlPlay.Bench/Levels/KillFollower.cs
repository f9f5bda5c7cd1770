using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;

namespace FowlPlay.Bench.Levels;

/// <summary>
/// Brings the kill view up as play does, and only so: a crow or goat kill switches it on and it follows
/// that target until the first-person view comes back by itself. Each time it closes the next target
/// falls, crows first. A goat kill fails the mission in play, so once its view has closed the level is
/// opened again, as the retry button does, and so it is once a load's crows are all down; its briefing
/// stays up for as long as a player reads it, and the kills go on in the new load. So no view shows more
/// fallen goats than play can. Nothing here holds the view up past its own time or aims it anywhere a kill
/// would not.
/// </summary>
internal sealed class KillFollower(GameEngine engine, int level, float extraSeconds)
{
    private readonly Queue<bottel> _targets = new();
    private SceneObject? _view;
    private Scene? _leaving;
    private int _briefingFrames = -1;

    /// <summary>Crows killed.</summary>
    public int Crows { get; private set; }

    /// <summary>Goats killed.</summary>
    public int Goats { get; private set; }

    /// <summary>Times the level was opened again, after a goat kill or once its targets ran out.</summary>
    public int Reloads { get; private set; }

    /// <summary>True while the level is in play here, false while it loads again or shows its briefing.</summary>
    public bool Playing => _briefingFrames < 0 && _leaving is null;

    /// <summary>True when the frame just stepped shows the kill view.</summary>
    public bool ViewUp => Playing && _view is { ActiveInHierarchy: true };

    /// <summary>Takes the level as it stands: its crows and goats still alive are the targets, in that order.</summary>
    public void Arm()
    {
        _view = engine.Scenes.FindIncludingInactive("cam") ?? throw new InvalidOperationException("The level has no kill view \"cam\".");
        _targets.Clear();
        foreach (var tag in new[] { TargetTags.Crow, TargetTags.Goat })
        {
            foreach (var target in engine.Scenes.FindAllWithTag(tag).Select(t => t.GetComponent<bottel>()).OfType<bottel>().Where(t => !t.IsKilled)) _targets.Enqueue(target);
        }
        if (_targets.Count == 0) throw new InvalidOperationException($"Level{level} has no crow or goat: play never shows its kill view.");
        // The quota put out of reach, as the countdown is lengthened, so the kills leave the level in play.
        bottel.AssignedValue += 1000;
        GUIControls.Instance.gameTime += extraSeconds;
    }

    /// <summary>Before a frame's step: the next kill when the view is down, or the next step of opening the level again.</summary>
    public void BeforeFrame()
    {
        if (_leaving is not null)
        {
            // The load happens after the step that asked for it.
            if (!ReferenceEquals(engine.Scenes.Active, _leaving)) (_leaving, _briefingFrames) = (null, LevelBenchmark.BriefingFrames);
            return;
        }
        if (_briefingFrames > 0)
        {
            if (--_briefingFrames == 1) engine.Feed.SetFinger(0, CloseButton().ScreenRect.Center);
            return;
        }
        if (_briefingFrames == 0)
        {
            engine.Feed.ReleaseFinger(0);
            _briefingFrames = -1;
            Arm();
            return;
        }
        if (_view!.ActiveSelf) return;
        if (_targets.TryDequeue(out var target))
        {
            if (target.SceneObject.Tag == TargetTags.Crow)
            {
                target.CrowDead();
                Crows++;
            }
            else
            {
                target.GoatDead();
                Goats++;
                // Play shows nothing of this load after a goat's fall but its failure.
                _targets.Clear();
            }
            return;
        }
        _leaving = engine.Scenes.Active;
        engine.Scenes.Load(engine.Scenes.Active.BuildIndex);
        Reloads++;
    }

    private UiRect CloseButton() =>
        engine.Ui.FindElement(LevelBenchmark.BriefingClose(level)) ?? throw new InvalidOperationException($"Level{level}'s briefing has no close button.");
}
