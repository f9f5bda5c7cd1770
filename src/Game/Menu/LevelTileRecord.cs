using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// A level tile's best: its stars and best time left, shown once the level has a cleared run on record
/// and the progress store still reads it cleared. The records outlive a wiped store, and a locked or
/// uncleared level must not show a best.
/// </summary>
public sealed class LevelTileRecord : Component
{
    /// <summary>The tile's level, 1 to 10.</summary>
    public int Level { get; set; }

    /// <summary>Where the bests are kept.</summary>
    public ILevelRecords Records { get; set; } = null!;

    /// <summary>The group shown only with a record.</summary>
    public SceneObject Group { get; set; } = null!;

    /// <summary>The three stars.</summary>
    public UiImage[] Stars { get; set; } = [];

    /// <summary>The best time left, in whole seconds.</summary>
    public UiText BestTime { get; set; } = null!;

    /// <summary>Colour of a star earned.</summary>
    public Color32 LitColor { get; set; } = Color32.White;

    /// <summary>Colour of a star not earned.</summary>
    public Color32 UnlitColor { get; set; } = new(0, 0, 0, 70);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var best = Engine.Store.GetString(StoreKeys.LevelStatus(Level)) == StoreKeys.Cleared ? Records.Best(Level) : null;
        Group.SetActive(best is not null);
        if (best is not { } record) return;
        for (int i = 0; i < Stars.Length; i++) Stars[i].Color = i < record.Stars ? LitColor : UnlitColor;
        BestTime.Text = ResultFormat.ShortTime(record.TimeLeft);
    }
}
