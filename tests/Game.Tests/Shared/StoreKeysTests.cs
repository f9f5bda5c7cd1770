/*
 * Pins the text of the per-level store keys and the starting values of the static game state. The
 * key tests call StoreKeys directly, while the reset test dirties the statics, resets them and
 * reads them back, so nothing else may change them meanwhile.
 */
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Shared;

public class StoreKeysTests
{
    [Theory]
    [InlineData(1, "Level1Status")]
    [InlineData(9, "Level9Status")]
    [InlineData(10, "Level10Status")]
    [InlineData(11, "Level11Status")]
    public void Level_status_keys_are_Level_number_Status_in_decimal(int level, string key) =>
        Assert.Equal(key, StoreKeys.LevelStatus(level));

    [Fact]
    public void Lock_keys_exist_for_levels_2_to_10_only()
    {
        Assert.Equal("LockImageLevel2", StoreKeys.LockImageLevel(2));
        Assert.Equal("LockImageLevel10", StoreKeys.LockImageLevel(10));
        Assert.Throws<ArgumentOutOfRangeException>(() => StoreKeys.LockImageLevel(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => StoreKeys.LockImageLevel(11));
    }

    [Fact]
    public void The_process_wide_members_start_as_at_process_start_after_a_reset()
    {
        // These writes move a flag, a count and the shared instance off their starting values, so
        // that the reset has something to undo.
        GUIControls.Levelselect = true;
        bottel.AssignedValue = 7;
        ChickenControl.Instance.alertsounOn = false;

        SharedState.ResetForTests();

        Assert.Equal((false, false, 0, 0), (GUIControls.Levelselect, GUIControls.MainMenuBtnPres, bottel.AssignedValue, bottel.BottelsShow));
        Assert.Null(ChickenControl.instance);
        // With instance null, Instance still has to give an object, and the same one when asked
        // again.
        var detached = ChickenControl.Instance;
        Assert.Equal((true, false), (detached.alertsounOn, detached.alertsoundOff));
        Assert.Same(detached, ChickenControl.Instance);
    }
}
