namespace FowlPlay.Kits.FirstPerson;

/// <summary>A component on the player object that fills the <see cref="ControlState"/> the kit reads.</summary>
public interface IControlStateSource
{
    /// <summary>The record, refreshed once per frame by the source.</summary>
    ControlState Controls { get; }
}
