using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FowlPlay.Shell.Input;
using Raylib_cs;

namespace FowlPlay.Desktop.Input;

/// <summary>
/// Hears every mouse button press and release as the window system reports it. raylib keeps only the
/// state at the end of each poll, so a click whose press and release fall in one poll never shows; the
/// hook sits in front of raylib's own handler in the window library that raylib carries inside it, passes
/// every event on, and queues it. Where that library cannot be found the game falls back to the state.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string Anchor = "InitWindow";

    private static ButtonEventQueue? _queue;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibHandler;

    /// <summary>Installs the hook for the open window, feeding <paramref name="queue"/>; false (and nothing changed) where it cannot be done.</summary>
    public static bool Install(ButtonEventQueue queue)
    {
        try
        {
            var set = FindSetCallback();
            if (set is null) return false;
            _queue = queue;
            _raylibHandler = set((nint)Raylib.GetWindowHandle(), &OnButton);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or OverflowException or ArgumentException)
        {
            return false;
        }
    }

    private static delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>> FindSetCallback()
    {
        if (!OperatingSystem.IsLinux() || Raylib.GetWindowHandle() == null) return null;
        string? path = LoadedLibraryPath("libraylib");
        if (path is null) return null;
        var symbols = Platform.ElfSymbols.Find(path, [SetCallback, Anchor]);
        if (!symbols.TryGetValue(SetCallback, out ulong set) || !symbols.TryGetValue(Anchor, out ulong anchor)) return null;
        nint library = NativeLibrary.Load(path);
        nint loadedAnchor = NativeLibrary.GetExport(library, Anchor);
        nint address = (nint)((ulong)loadedAnchor - anchor + set);
        return (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)address;
    }

    private static string? LoadedLibraryPath(string name)
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            int slash = line.IndexOf('/');
            if (slash < 0) continue;
            string path = line[slash..];
            if (Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal)) return path;
        }
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // raylib's handler first, so its own state is as it would be without the hook.
        if (_raylibHandler is not null) _raylibHandler(window, button, action, mods);
        // The window library reports press as 1 and release as 0.
        _queue?.Push(button, action != 0);
    }
}
