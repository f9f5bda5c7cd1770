using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Turns the view through the pointer axes, easing towards a heading and a tilt as its easing allows, and says where
/// the camera will point once the coming frame has applied the turn (the recoil that recovers in
/// that frame included), which is where a shot fired in that frame goes.
/// </summary>
internal sealed class ViewTurner(BotKeys keys, ITurnEasing easing)
{
    /// <summary>Feeds this frame's turn towards the heading and tilt; returns the camera's direction after it.</summary>
    public Vector3 TurnTowards(FirstPersonLook look, Vector3 forward, float heading, float tilt, float dt)
    {
        float nowHeading = ViewAngles.Heading(forward), nowTilt = ViewAngles.Tilt(forward);
        float recoil = look.Recoil;
        float recovered = recoil - MathF.Max(0f, recoil - (look.RecoilRecovery + 8f * recoil) * dt);
        var turn = easing.Step(new Vector2(Angles.Signed(heading - nowHeading), tilt - nowTilt - recovered), dt);
        float turnX = turn.X, turnY = turn.Y;
        float pitch = Math.Clamp(look.Pitch + turnY, -look.MaxPitch, look.MaxPitch);
        turnY = pitch - look.Pitch;
        var perUnit = look.PointerTurnPerUnit;
        if (MathF.Abs(perUnit.X) < 1e-6f || MathF.Abs(perUnit.Y) < 1e-6f) return forward;
        // The look adds "Mouse X" to the heading and takes "Mouse Y" from the tilt.
        keys.Look(turnX / perUnit.X, -turnY / perUnit.Y);
        return ViewAngles.Direction(nowHeading + turnX, nowTilt + turnY + recovered);
    }
}
