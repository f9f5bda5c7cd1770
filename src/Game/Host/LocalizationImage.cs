#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Host;

/// <summary>A picture with writing on it: shows <see cref="zh"/> or <see cref="en"/> by the table's language, swapped only when the language changes.</summary>
public sealed class LocalizationImage : Component
{
    /// <summary>The language code last applied (not a table key).</summary>
    public string key = "";

    /// <summary>The Chinese picture.</summary>
    public Sprite? zh;

    /// <summary>The English picture.</summary>
    public Sprite? en;

    private UiImage? _image;

    /// <inheritdoc />
    protected override void Awake() => _image = SceneObject.GetComponent<UiImage>();

    /// <inheritdoc />
    protected override void Start() => Apply();

    /// <inheritdoc />
    protected override void Update()
    {
        if (LocalizationManager.GetInstance() is { } table && table.language != key) Apply();
    }

    private void Apply()
    {
        var table = LocalizationManager.GetInstance();
        if (table is null) return;
        key = table.language;
        if (_image is null) return;
        if (key == LocalizationManager.chinese) _image.Sprite = zh;
        else if (key == LocalizationManager.english) _image.Sprite = en;
    }
}
