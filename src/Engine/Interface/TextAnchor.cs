/*
 * Gives UiText.Alignment its nine placements, three rows from top to bottom by three columns.
 */
namespace FowlPlay.Engine.Interface;

/// <summary>Where text sits inside its rectangle.</summary>
public enum TextAnchor
{
#pragma warning disable CS1591 // the names say it all
    /// <summary>
    /// UpperLeft is zero, so default(TextAnchor) yields it, although UiText starts at MiddleCenter.
    /// </summary>
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
#pragma warning restore CS1591
}
