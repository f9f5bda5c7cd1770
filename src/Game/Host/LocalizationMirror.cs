using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Host;

/// <summary>
/// Shows, in the current language, a text that code fills with fixed strings (the menu's level
/// details): the code writes into <see cref="Source"/>, which stays unseen, and this text shows the
/// table's text for the key of what was written; a string it has no key for shows as written.
/// </summary>
public sealed class LocalizationMirror : Component
{
    private readonly Dictionary<string, string> _keys = new(StringComparer.Ordinal);
    private UiText? _text;
    private string? _tableText;
    private string? _shown;

    /// <summary>The text the code writes.</summary>
    public UiText? Source { get; set; }

    /// <summary>The strings it translates, each with its table key.</summary>
    public IReadOnlyDictionary<string, string> Keys => _keys;

    /// <summary>Shows <paramref name="written"/> through the table key <paramref name="key"/>.</summary>
    public LocalizationMirror Map(string written, string key)
    {
        _keys[written] = key;
        return this;
    }

    /// <inheritdoc />
    protected override void Awake() => _text = SceneObject.GetComponent<UiText>();

    /// <inheritdoc />
    protected override void Start() => Apply();

    // After the per-frame steps, so a text written by a click or a scheduled call shows in the same frame.
    /// <inheritdoc />
    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (_text is null || Source is null) return;
        string written = Source.Text;
        string? value = _keys.TryGetValue(written, out var key) ? LocalizationManager.GetInstance()?.GetValue(key) : null;
        if (value is null)
        {
            if (_text.Text != written) _text.Text = written;
            return;
        }
        if (!ReferenceEquals(value, _tableText))
        {
            _tableText = value;
            _shown = value.Replace("@@", "\n", StringComparison.Ordinal);
        }
        if (_text.Text != _shown) _text.Text = _shown!;
    }
}
