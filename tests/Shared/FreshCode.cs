using System.Reflection;
using System.Runtime;
using System.Runtime.Loader;

namespace FowlPlay.Tests.Shared;

/// <summary>
/// The game's assemblies loaded again, apart from the test process's own copies, so their code (and the
/// generic code made over their types) is compiled anew: what a process compiles the first time it runs a
/// path can be counted even after other tests have run that path. Other assemblies are shared.
/// </summary>
internal sealed class FreshCode : IDisposable
{
    private readonly Context _context = new();

    /// <summary>The type <paramref name="name"/> from a fresh copy of <paramref name="assembly"/>.</summary>
    public Type Type(string assembly, string name) =>
        _context.LoadFromAssemblyName(new AssemblyName(assembly)).GetType(name, throwOnError: true)!;

    /// <summary>Methods the runtime compiled on this thread while <paramref name="work"/> ran.</summary>
    public static long CompiledWhile(Action work)
    {
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        work();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    /// <inheritdoc />
    public void Dispose() => _context.Unload();

    // The window's assembly is "fowlplay"; the others are "FowlPlay.Engine" and the like.
    private static bool IsGame(string name) => name == "fowlplay" || name.StartsWith("FowlPlay.", StringComparison.Ordinal);

    private sealed class Context() : AssemblyLoadContext("fresh game code", isCollectible: true)
    {
        private static readonly string Folder = AppContext.BaseDirectory;

        protected override Assembly? Load(AssemblyName name)
        {
            string path = Path.Combine(Folder, name.Name + ".dll");
            return IsGame(name.Name!) && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
