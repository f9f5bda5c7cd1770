using System.Numerics;

namespace FowlPlay.Shell.Autoplay;

/// <summary>How a bot's hand closes the gap between where the view points and where it wants it.</summary>
internal interface ITurnEasing
{
    /// <summary>The turn to make in a frame of <paramref name="dt"/> seconds for an aim error, both as (heading, tilt) in degrees.</summary>
    Vector2 Step(Vector2 error, float dt);
}
