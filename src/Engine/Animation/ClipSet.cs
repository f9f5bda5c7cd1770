namespace FowlPlay.Engine.Animation;

/// <summary>A shared set of clips, looked up by name.</summary>
public sealed class ClipSet
{
    private readonly AnimationClip[] _clips;
    private readonly Dictionary<string, AnimationClip> _byName = new(StringComparer.Ordinal);

    /// <summary>A set of <paramref name="clips"/> with distinct names.</summary>
    public ClipSet(string name, params IEnumerable<AnimationClip> clips)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        _clips = [.. clips];
        foreach (var clip in _clips)
        {
            if (!_byName.TryAdd(clip.Name, clip)) throw new ArgumentException($"Clip set \"{name}\" has two clips named \"{clip.Name}\".", nameof(clips));
        }
    }

    /// <summary>Name, for messages.</summary>
    public string Name { get; }

    /// <summary>The clips in the order given.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The clip of that name, or null.</summary>
    public AnimationClip? Find(string clipName) => _byName.GetValueOrDefault(clipName);
}
