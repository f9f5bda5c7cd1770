using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>
/// A short message that shows for a few seconds of real time (it runs out while the game is paused)
/// and fades at the end. It never catches the pointer.
/// </summary>
public sealed class Toast : Component
{
    /// <summary>Seconds over which the toast fades before it hides.</summary>
    public const float FadeSeconds = 0.3f;

    private SceneObject _body = null!;
    private UiImage _background = null!;
    private UiText _text = null!;
    private Color32 _backgroundColor;
    private Color32 _textColor;
    private float _remaining;

    /// <summary>True while the message shows.</summary>
    public bool IsShowing => _body.ActiveSelf;

    /// <summary>The message shown last.</summary>
    public string Text => _text.Text;

    /// <summary>
    /// A hidden toast named <paramref name="name"/>, placed at <paramref name="anchor"/> of its parent
    /// (fractions) with the given offset and size.
    /// </summary>
    public static Toast Create(SceneObject parent, string name, Theme theme, Vector2 anchor, Vector2 position, Vector2 size, float? fontSize = null)
    {
        var root = parent.CreateChild(name);
        root.AddComponent<UiRect>().Place(anchor, position, size);
        var body = Elements.Stretched(root, name + ".Body");
        var background = body.AddComponent<UiImage>();
        background.Color = theme.ToastFill;
        background.CornerRadius = MathF.Min(size.Y / 2f, theme.ButtonRadius);
        background.RaycastTarget = false;
        var text = Label.Create(body, name + ".Text", theme, "", size - new Vector2(40f, 12f), fontSize ?? theme.BodySize, theme.ToastText);
        text.ShrinkToFit = true;
        body.SetActive(false);

        var toast = root.AddComponent<Toast>();
        toast._body = body;
        toast._background = background;
        toast._text = text;
        toast._backgroundColor = background.Color;
        toast._textColor = text.Color;
        return toast;
    }

    /// <summary>Shows a message for <paramref name="seconds"/> of real time, replacing any message showing.</summary>
    public void Show(string message, float seconds)
    {
        _text.Text = message;
        _remaining = seconds;
        SetOpacity(1f);
        _body.SetActive(true);
    }

    /// <summary>Hides the message now.</summary>
    public void Hide() => _body.SetActive(false);

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!_body.ActiveSelf) return;
        _remaining -= Engine.Time.RealDeltaTime;
        if (_remaining <= 0f) Hide();
        else if (_remaining < FadeSeconds) SetOpacity(_remaining / FadeSeconds);
    }

    private void SetOpacity(float opacity)
    {
        _background.Color = _backgroundColor with { A = (byte)(_backgroundColor.A * opacity) };
        _text.Color = _textColor with { A = (byte)(_textColor.A * opacity) };
    }
}
