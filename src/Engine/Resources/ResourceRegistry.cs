using System.Reflection;

namespace FowlPlay.Engine.Resources;

/// <summary>Resources by path ("My/lang"): values or factories registered by the game, built on first load.</summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);

    /// <summary>Registers a resource that is built on first load.</summary>
    public void Register(string path, Func<object> factory)
    {
        _factories[path] = factory;
        _loaded.Remove(path);
    }

    /// <summary>Registers a ready resource.</summary>
    public void Register(string path, object value) => Register(path, () => value);

    /// <summary>Registers an embedded text resource of an assembly under a path.</summary>
    public void RegisterEmbeddedText(string path, Assembly assembly, string manifestName) =>
        Register(path, () => ReadEmbeddedText(assembly, manifestName));

    /// <summary>True when something is registered under the path.</summary>
    public bool Exists(string path) => _factories.ContainsKey(path);

    /// <summary>The resource at the path as T, or null when there is none or it is another kind.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_loaded.TryGetValue(path, out var cached)) return cached as T;
        if (!_factories.TryGetValue(path, out var factory)) return null;
        var value = factory();
        _loaded[path] = value;
        return value as T;
    }

    /// <summary>Reads an embedded resource of an assembly as UTF-8 text, exactly as stored.</summary>
    public static string ReadEmbeddedText(Assembly assembly, string manifestName)
    {
        using var stream = assembly.GetManifestResourceStream(manifestName)
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no embedded resource \"{manifestName}\".");
        using var reader = new StreamReader(stream, new System.Text.UTF8Encoding(false), detectEncodingFromByteOrderMarks: false);
        return reader.ReadToEnd();
    }
}
