#pragma warning disable IDE1006 // names are the scene's own
namespace FowlPlay.Game.Mission;

/// <summary>Carries the 60-second bonus of a rewarded restart or next level into the next run.</summary>
public sealed class GameDataManagerr
{
    internal static GameDataManagerr? instance;

    /// <summary>The next level start gets 60 extra seconds.</summary>
    public bool istrue;

    /// <summary>The one instance of the process.</summary>
    public static GameDataManagerr Instance => instance ??= new GameDataManagerr();
}
