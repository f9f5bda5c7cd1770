using System.Text;

namespace FowlPlay.Shell.Session;

/// <summary>
/// The debug log on disk, new every run with the previous run's kept as <c>PATH.1</c> (so the log of a
/// crash survives the next start): one line per log line, flushed once a frame so a crash loses at most
/// the frame it happened in. A file that cannot be opened leaves the run without one.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly StreamWriter? _writer;
    private readonly TextWriter? _echo;

    /// <summary>The name the previous run's log is kept under.</summary>
    public static string PreviousPath(string path) => path + ".1";

    /// <summary>Opens the file anew, keeping the old one aside; when that fails, <paramref name="problem"/> hears why and lines go only to <paramref name="echo"/>.</summary>
    public LogFile(string path, TextWriter? echo, Action<string> problem)
    {
        _echo = echo;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path)) File.Move(path, PreviousPath(path), overwrite: true);
            _writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = false, NewLine = "\n" };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem($"the log file \"{path}\" could not be opened ({e.Message.ReplaceLineEndings(" ")}); logging to it is off.");
        }
    }

    /// <summary>Writes one line (the engine's log sink).</summary>
    public void Write(string line)
    {
        try
        {
            _writer?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the console echo still has the line.
        }
        _echo?.WriteLine(line);
    }

    /// <summary>Pushes the frame's lines to disk.</summary>
    public void Flush()
    {
        try
        {
            _writer?.Flush();
        }
        catch (IOException)
        {
            // Same as above: the log is a help, never a reason to fail.
        }
        _echo?.Flush();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Flush();
        _writer?.Dispose();
    }
}
