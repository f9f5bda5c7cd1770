using System.Numerics;

namespace FowlPlay.Shell.Autoplay;

/// <summary>Where the player stands and looks this frame, as the bot reads it once.</summary>
internal readonly record struct BotView(Vector3 Eye, Vector3 Forward, Vector3 Feet, float Heading)
{
    /// <summary>The view of the linked player.</summary>
    public static BotView Of(PlayerLink link)
    {
        var camera = link.Camera;
        var forward = camera.Forward;
        return new BotView(camera.Position, forward, link.Player!.Transform.Position, ViewAngles.Heading(forward));
    }
}
