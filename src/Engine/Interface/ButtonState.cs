/*
 * Tells a button's four looks apart.
 */
namespace FowlPlay.Engine.Interface;

/// <summary>What a button shows.</summary>
public enum ButtonState
{
#pragma warning disable CS1591 // the names say it all
    /// <summary>
    /// Normal is 0, so unset fields start there.
    /// </summary>
    Normal, Hovered, Pressed, Disabled,
#pragma warning restore CS1591
}
