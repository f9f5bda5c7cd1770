using FowlPlay.Desktop.Platform;
using FowlPlay.Shell.Session;

namespace FowlPlay.Desktop;

/// <summary>The desktop build's entry point.</summary>
public static class Program
{
    /// <summary>Runs the game with this process's console, made when first written to; returns the exit status.</summary>
    public static int Main(string[] args)
    {
        NativeHeap.Configure();
        return Run(args, new DeferredConsoleWriter(() => Console.Out), new DeferredConsoleWriter(() => Console.Error));
    }

    /// <summary>Runs the game writing to the given streams, so tests can run it in-process.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr) => GameShell.Run(args, stdout, stderr, new RaylibPlatform());
}
