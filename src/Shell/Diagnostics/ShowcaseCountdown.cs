using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>Counts the showcase's clock down from 45 seconds and starts over, swapping prepared strings so nothing is built per frame.</summary>
public sealed class ShowcaseCountdown : Component
{
    private const int Seconds = 45;
    private readonly string[] _labels = new string[Seconds + 1];
    private UiText? _text;

    /// <inheritdoc />
    protected override void Awake()
    {
        for (int s = 0; s <= Seconds; s++) _labels[s] = $"00:{s:00}:00";
        _text = SceneObject.GetComponent<UiText>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_text is null) return;
        int left = Seconds - (int)(Engine.Time.Time % (Seconds + 1));
        _text.Text = _labels[Math.Clamp(left, 0, Seconds)];
    }
}
