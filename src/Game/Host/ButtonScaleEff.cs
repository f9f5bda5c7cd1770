#pragma warning disable IDE1006 // names are the scene's own
using System.Collections;
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Timing;

namespace FowlPlay.Game.Host;

/// <summary>
/// A button that pulses to catch the eye: it grows by 0.01 every <see cref="scaleCD"/> seconds up to
/// <see cref="scaleEndValue"/> and shrinks back to <see cref="scaleStartValue"/>, while the game runs
/// at normal speed; at any other speed it hands over to its fallback animation, which runs on real time.
/// </summary>
public sealed class ButtonScaleEff : Component
{
    /// <summary>The fallback animation's resource.</summary>
    public const string ControllerPath = "My/Animations/Controller/ButtonScale";

    /// <summary>Smallest scale of the pulse.</summary>
    public float scaleStartValue = 1f;

    /// <summary>Largest scale of the pulse.</summary>
    public float scaleEndValue = 1.4f;

    /// <summary>Seconds between two pulse steps.</summary>
    public float scaleCD = 0.015f;

    /// <summary>The fallback animation component, fetched on enable.</summary>
    public ButtonScaleAnimator? animator;

    /// <summary>True while the pulse grows.</summary>
    public bool isAdd = true;

    private const float Step = 0.01f;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        animator = SceneObject.GetComponent<ButtonScaleAnimator>();
        if (animator is not null)
        {
            animator.UnscaledTime = true;
            var controller = Engine.Resources.Load<ScaleLoop>(ControllerPath);
            if (controller is null) Engine.Log.Error("Resources 未找到指定 AnimatorController ");
            animator.Controller = controller;
            animator.Enabled = false;
        }
        if (!(scaleEndValue > scaleStartValue))
        {
            Engine.Log.Error("缩放参数错误，请重新设置");
            scaleStartValue = 1f;
            scaleEndValue = 1.4f;
        }
        StartRoutine(Pulse(new WaitForSeconds(scaleCD)));
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        float x = Transform.LocalScale.X;
        if (isAdd && x >= scaleEndValue) isAdd = false;
        else if (!isAdd && x <= scaleStartValue) isAdd = true;
    }

    // One wait object for the whole pulse, so a pulsing button allocates nothing per step.
    private IEnumerator Pulse(WaitForSeconds pause)
    {
        while (true)
        {
            if (Engine.Time.TimeScale != 1f)
            {
                if (animator is not null) animator.Enabled = true;
                yield break;
            }
            float step = isAdd ? Step : -Step;
            Transform.LocalScale += new Vector3(step, step, step);
            yield return pause;
        }
    }
}
