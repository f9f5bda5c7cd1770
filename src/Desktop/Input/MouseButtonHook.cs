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
    // Found on a worker; a plain task, since a task with a result is a generic whose code the window's thread would compile.
    private static Task? _finding;
    private static nint _setCallback;

    /// <summary>Starts looking for the window library's function on a worker (reading raylib's file takes a few milliseconds), so <see cref="Install"/> finds it ready.</summary>
    public static void FindAhead() => _finding ??= Task.Run(() => { _setCallback = FindSetCallback(); });

    /// <summary>Installs the hook for the open window, feeding <paramref name="queue"/>; false (and nothing changed) where it cannot be done.</summary>
    public static bool Install(ButtonEventQueue queue)
    {
        FindAhead();
        _finding!.Wait();
        nint address = _setCallback;
        if (address == 0 || Raylib.GetWindowHandle() == null) return false;
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)address;
        _queue = queue;
        _raylibHandler = set((nint)Raylib.GetWindowHandle(), &OnButton);
        return true;
    }

    // The address of the function that sets the window's button handler, or 0 where it cannot be found.
    private static nint FindSetCallback()
    {
        try
        {
            // The same library raylib's calls go to, loaded here if nothing has called it yet.
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)) return 0;
            string? path = LoadedLibraryPath("libraylib");
            if (path is null) return 0;
            var symbols = Platform.ElfSymbols.Find(path, [SetCallback, Anchor]);
            if (!symbols.TryGetValue(SetCallback, out ulong set) || !symbols.TryGetValue(Anchor, out ulong anchor)) return 0;
            nint loadedAnchor = NativeLibrary.GetExport(library, Anchor);
            return (nint)((ulong)loadedAnchor - anchor + set);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or OverflowException or ArgumentException)
        {
            return 0;
        }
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
