using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Host;

/// <summary>
/// One choice of the settings' language switch: a click makes its language current and tells whoever
/// remembers the player's choice; its face shows whether it is the current language.
/// </summary>
public sealed class LanguageOption : Component
{
    /// <summary>The language code it picks, "zh" or "en".</summary>
    public string Code { get; set; } = LocalizationManager.chinese;

    /// <summary>The face that shows the choice.</summary>
    public UiImage? Face { get; set; }

    /// <summary>The face colour while this is the current language.</summary>
    public Color32 ChosenColor { get; set; }

    /// <summary>The face colour otherwise.</summary>
    public Color32 OtherColor { get; set; }

    /// <summary>The label, drawn in the colour that reads on the face showing.</summary>
    public UiText? Label { get; set; }

    /// <summary>The label colour while this is the current language.</summary>
    public Color32 ChosenTextColor { get; set; }

    /// <summary>The label colour otherwise.</summary>
    public Color32 OtherTextColor { get; set; }

    /// <summary>Told the code after a click; null when nobody remembers it.</summary>
    public Action<string>? Chosen { get; set; }

    /// <summary>The click: switch to this language.</summary>
    public void Choose()
    {
        LocalizationManager.GetInstance()?.setLang(Code);
        Chosen?.Invoke(Code);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Face is null) return;
        bool chosen = LocalizationManager.GetInstance()?.language == Code;
        Face.Color = chosen ? ChosenColor : OtherColor;
        if (Label is not null) Label.Color = chosen ? ChosenTextColor : OtherTextColor;
    }
}
