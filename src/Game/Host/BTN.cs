#pragma warning disable IDE1006 // names are the scene's own
namespace FowlPlay.Game.Host;

/// <summary>Which service button a <see cref="ButtonMgr"/> is.</summary>
public enum BTN
{
    /// <summary>A rewarded-video offer.</summary>
    REWARD,

    /// <summary>More games.</summary>
    MOREGAME,

    /// <summary>The privacy policy.</summary>
    YINSI,

    /// <summary>Customer service.</summary>
    KEFU,

    /// <summary>Leave the app.</summary>
    EXIT,

    /// <summary>The age-rating badge.</summary>
    AGE,

    /// <summary>The language switch.</summary>
    LANG,
}
