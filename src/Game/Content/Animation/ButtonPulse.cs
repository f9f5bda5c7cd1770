using FowlPlay.Game.Host;

namespace FowlPlay.Game.Content.Animation;

/// <summary>The pulsing buttons' fallback animation: a gentle swell and back, once a second and a bit.</summary>
public static class ButtonPulse
{
    /// <summary>"My/Animations/Controller/ButtonScale".</summary>
    public static ScaleLoop Fallback { get; } = new("ButtonScale", 1f, 1.15f, 1.2f);
}
