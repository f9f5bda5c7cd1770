namespace FowlPlay.Engine.Interface;

/// <summary>
/// A control on a button's object that the keyboard and gamepad focus steps with left and right (a
/// slider), where those would otherwise move the focus to the next button.
/// </summary>
public interface IUiAdjustable
{
    /// <summary>Steps the value down (−1) or up (+1).</summary>
    void Adjust(int direction);
}
