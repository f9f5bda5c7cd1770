#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the component keeps its lower-case scene name
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The cow's calls: at wake-up its sources take their volume from "MusicStatus" (0.35 on, 0 off);
/// 3 s later the first source is switched on for 10 s, then off for 1 s, and so on for as long as
/// the scene runs, on the game clock.
/// </summary>
public sealed class cowaudiocontroller : Component
{
    /// <summary>Every audio source on the object, collected at wake-up.</summary>
    public List<AudioSource> ad = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        ad = AnimalSoundSetting.Collect(SceneObject);
        AnimalSoundSetting.ApplyVolume(this, ad, 0.35f);
        Invoke(nameof(goatsoundActive), 3f);
        // Both calls looked up now, so switching the calls in play allocates nothing.
        PrepareInvoke(nameof(goatsoundDisable));
    }

    private void goatsoundActive()
    {
        AnimalSoundSetting.SwitchCall(ad, true);
        Invoke(nameof(goatsoundDisable), 10f);
    }

    private void goatsoundDisable()
    {
        AnimalSoundSetting.SwitchCall(ad, false);
        Invoke(nameof(goatsoundActive), 1f);
    }
}
