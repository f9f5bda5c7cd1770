using FowlPlay.Engine;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>Fills the kit's sound roles with the game's clips and puts the sound setting on the kit's gates.</summary>
public static class FarmKitSounds
{
    /// <summary>Puts the game's clips into the kit's slots of an engine and gates them by "SoundStatus".</summary>
    public static KitSounds Fill(GameEngine engine)
    {
        var sounds = KitSounds.Of(engine);
        sounds.Set(SoundRole.WeaponReady, GameSounds.WeaponReady);
        sounds.Set(SoundRole.EmptyClick, GameSounds.EmptyClick);
        sounds.Set(SoundRole.FireModeOrZoomClick, GameSounds.ModeClick);
        sounds.Set(SoundRole.Pull, GameSounds.Pull);
        sounds.Set(SoundRole.ReloadStart, GameSounds.MagazineOut);
        sounds.Set(SoundRole.ReloadEnd, GameSounds.MagazineIn);
        sounds.Set(SoundRole.Gunshot, GameSounds.RifleShot);
        sounds.Set(SoundRole.BulletImpact, GameSounds.BulletImpact);
        sounds.Set(SoundRole.SightsUp, GameSounds.SightsUp);
        sounds.Set(SoundRole.SightsDown, GameSounds.SightsDown);
        sounds.Set(SoundRole.ShellBounce, [.. GameSounds.ShellBounces]);
        sounds.Set(SoundRole.Footstep, [.. GameSounds.Footsteps]);
        sounds.Set(SoundRole.Jump, GameSounds.Jump);
        sounds.Set(SoundRole.Land, GameSounds.Land);
        sounds.Set(SoundRole.HitConfirm, GameSounds.HitTick);
        sounds.Set(SoundRole.KillConfirm, GameSounds.KillChime);
        sounds.Set(SoundRole.Warning, GameSounds.GoatWarning);
        sounds.Set(SoundRole.GoalReached, GameSounds.QuotaReached);
        SoundStatusGate.Attach(sounds, engine.Store);
        return sounds;
    }
}
