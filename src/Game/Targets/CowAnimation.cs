#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>A cow at rest: "idle2" and "idle3" take turns on its clip player, 3 s each, from its start.</summary>
public sealed class CowAnimation : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        // Both turns looked up now, so the first change in play allocates nothing.
        PrepareInvoke(nameof(cowEatAnimation1));
        cowEatAnimation1();
    }

    /// <summary>Plays "idle2", then <see cref="cowEatAnimation2"/> 3 s later.</summary>
    public void cowEatAnimation1()
    {
        SceneObject.GetComponent<ClipPlayer>()?.Play("idle2");
        Invoke(nameof(cowEatAnimation2), 3f);
    }

    /// <summary>Plays "idle3", then <see cref="cowEatAnimation1"/> 3 s later.</summary>
    public void cowEatAnimation2()
    {
        SceneObject.GetComponent<ClipPlayer>()?.Play("idle3");
        Invoke(nameof(cowEatAnimation1), 3f);
    }
}
