using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>A control source whose record the test writes; a press lasts the frame after it was set.</summary>
internal sealed class TestControls : Component, IControlStateSource
{
    private int _pressFrame = -1;

    public ControlState Controls { get; } = new();

    public void PressNextFrame(Action<ControlState> set)
    {
        set(Controls);
        _pressFrame = Engine.Time.FrameCount + 1;
    }

    protected override void LateUpdate()
    {
        if (_pressFrame < 0 || Engine.Time.FrameCount < _pressFrame) return;
        Controls.ClearPresses();
        _pressFrame = -1;
    }
}
