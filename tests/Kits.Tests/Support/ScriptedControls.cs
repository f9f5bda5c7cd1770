using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Kits.Tests.Support;

/// <summary>A control source whose record the test writes; one-frame presses clear after the frame that read them.</summary>
internal sealed class ScriptedControls : Component, IControlStateSource
{
    private int _pressFrame = -1;

    public ControlState Controls { get; } = new();

    /// <summary>Sets presses for the next frame only.</summary>
    public void PressNextFrame(Action<ControlState> set)
    {
        set(Controls);
        _pressFrame = Engine.Time.FrameCount + 1;
    }

    protected override void LateUpdate()
    {
        if (_pressFrame >= 0 && Engine.Time.FrameCount >= _pressFrame)
        {
            Controls.ClearPresses();
            _pressFrame = -1;
        }
    }
}
