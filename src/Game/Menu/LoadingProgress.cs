using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Menu;

/// <summary>Fills the loading screen's bar over the loading time, on the game clock, from each showing.</summary>
public sealed class LoadingProgress : Component
{
    /// <summary>Seconds of game time the bar takes to fill; the menu loads the level after as long.</summary>
    public float Seconds { get; set; } = 5f;

    /// <summary>The bar's fill.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>A picture that hops while the bar fills.</summary>
    public UiRect? Hopper { get; set; }

    private double _shownAt;
    private float _hopperY;

    /// <inheritdoc />
    protected override void Awake() => _hopperY = Hopper?.AnchoredPosition.Y ?? 0f;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _shownAt = Engine.Time.TimeExact;
        Show(0f);
    }

    /// <inheritdoc />
    protected override void Update() => Show((float)(Engine.Time.TimeExact - _shownAt));

    private void Show(float elapsed)
    {
        if (Fill is not null) Fill.FillAmount = Math.Clamp(elapsed / Seconds, 0f, 1f);
        if (Hopper is null) return;
        float hop = MathF.Abs(MathF.Sin(elapsed * MathF.PI * 2.2f)) * 40f;
        Hopper.AnchoredPosition = Hopper.AnchoredPosition with { Y = _hopperY + hop };
    }
}
