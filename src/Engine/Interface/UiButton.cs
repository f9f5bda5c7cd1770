using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface;

/// <summary>A button: click listeners, an interactable flag, and tints for hover, press and disabled.</summary>
public sealed class UiButton : Component
{
    private readonly List<Action> _onClick = new();

    /// <summary>False shows the disabled tint and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes the tint and whose image may swap (the button's own image by default).</summary>
    public UiImage? TargetGraphic { get; set; }

    /// <summary>Tint at rest.</summary>
    public Color32 NormalTint { get; set; } = Color32.White;

    /// <summary>Tint under the pointer.</summary>
    public Color32 HoverTint { get; set; } = new(235, 235, 235);

    /// <summary>Tint while pressed.</summary>
    public Color32 PressedTint { get; set; } = new(200, 200, 200);

    /// <summary>Tint when not interactable.</summary>
    public Color32 DisabledTint { get; set; } = new(160, 160, 160, 200);

    /// <summary>The state the button shows now.</summary>
    public ButtonState State
    {
        get
        {
            if (!Interactable) return ButtonState.Disabled;
            if (Engine.Ui.IsPressed(this)) return ButtonState.Pressed;
            return Engine.Ui.IsHovered(this) ? ButtonState.Hovered : ButtonState.Normal;
        }
    }

    /// <summary>The tint for the current state.</summary>
    public Color32 CurrentTint => State switch
    {
        ButtonState.Disabled => DisabledTint,
        ButtonState.Pressed => PressedTint,
        ButtonState.Hovered => HoverTint,
        _ => NormalTint,
    };

    /// <summary>Adds a click listener.</summary>
    public void AddListener(Action listener) => _onClick.Add(listener);

    /// <summary>Removes every click listener.</summary>
    public void RemoveAllListeners() => _onClick.Clear();

    /// <summary>Number of click listeners.</summary>
    public int ListenerCount => _onClick.Count;

    /// <summary>Runs the listeners as a click would (no interactable check).</summary>
    internal void RaiseClick()
    {
        for (int i = 0; i < _onClick.Count; i++) _onClick[i]();
    }

    /// <inheritdoc />
    protected internal override void Awake() => TargetGraphic ??= SceneObject.GetComponent<UiImage>();
}
