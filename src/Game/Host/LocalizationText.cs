#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Host;

/// <summary>
/// Shows the language table's text for <see cref="key"/> on the text of its object, following the
/// current language every frame; "@@" in the table is a line break. A key the table lacks leaves the
/// scene's own text.
/// </summary>
public sealed class LocalizationText : Component
{
    /// <summary>The table key.</summary>
    public string key = " ";

    private UiText? _text;

    // The last table text and its shown form, so a text with line breaks is converted once, not every frame.
    private string? _tableText;
    private string? _shown;

    /// <inheritdoc />
    protected override void Awake() => _text = SceneObject.GetComponent<UiText>();

    /// <inheritdoc />
    protected override void Start() => Apply();

    /// <inheritdoc />
    protected override void Update() => Apply();

    private void Apply()
    {
        var value = LocalizationManager.GetInstance()?.GetValue(key);
        if (value is null || _text is null) return;
        if (!ReferenceEquals(value, _tableText))
        {
            _tableText = value;
            _shown = value.Replace("@@", "\n", StringComparison.Ordinal);
        }
        if (_text.Text != _shown) _text.Text = _shown!;
    }
}
