/*
 * Kills three targets in a level and checks that no visible bullet mark remains within 0.6 units
 * of where any of them stood.
 */
using System.Numerics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Controls;

public sealed class ShotMarkTests
{
    [Theory]
    [InlineData(1, "ch_walk")]
    [InlineData(7, "crow")]
    public void A_kill_leaves_no_bullet_mark_where_the_target_stood(int level, string tag)
    {
        var play = new LevelPlay(level);
        var spots = new List<Vector3>();
        for (int i = 0; i < 3; i++) spots.Add(KillShot.Centre(KillShot.Kill(play, tag)));
        play.Frames(2);

        var effects = play.Game.Object(ImpactEffects.ObjectName);
        // Proves that the shots did produce impact effects; without it the loop below could pass
        // with nothing to inspect.
        Assert.True(effects.GetComponent<ImpactEffects>()!.PuffsShown >= 3);
        foreach (var piece in effects.Transform.Children)
        {
            // Hidden marks are skipped, as a disabled renderer shows nothing wherever it sits.
            if (piece.SceneObject.Name != "Mark" || piece.SceneObject.GetComponent<MeshRenderer>() is not { Enabled: true }) continue;
            Assert.All(spots, spot => Assert.True(Vector3.Distance(spot, piece.Position) > 0.6f, $"a mark hangs at {piece.Position}, by a kill at {spot}"));
        }
    }
}
