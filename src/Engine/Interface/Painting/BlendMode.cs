namespace FowlPlay.Engine.Interface.Painting;

/// <summary>How a painted shape combines with the pixels already there.</summary>
public enum BlendMode
{
    /// <summary>The shape's colour goes over what is painted, by its coverage and alpha.</summary>
    Over,

    /// <summary>The shape cuts transparency into what is painted, by its coverage.</summary>
    Erase,
}
