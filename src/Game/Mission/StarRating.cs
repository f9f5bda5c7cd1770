namespace FowlPlay.Game.Mission;

/// <summary>Stars for a cleared run from the time it left: 3 with half the level's time or more, 2 with a quarter or more, else 1.</summary>
public static class StarRating
{
    /// <summary>Stars for <paramref name="timeLeft"/> seconds left of <paramref name="levelTime"/>.</summary>
    public static int For(float timeLeft, float levelTime)
    {
        if (levelTime <= 0f) return 1;
        float share = timeLeft / levelTime;
        if (share >= 0.5f) return 3;
        return share >= 0.25f ? 2 : 1;
    }
}
