using System.Runtime.InteropServices;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// OpenGL entry points that raylib does not wrap, from the system library its windowing opened (GLX on
/// Linux); they act on the window's current context. Elsewhere nothing is found and callers keep to raylib.
/// </summary>
internal static class SystemGl
{
    private static readonly nint Library = Open();

    /// <summary>The address of a GL function, or zero where it cannot be found.</summary>
    public static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function) ? function : 0;

    private static nint Open() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var library) ? library : 0;
}
