using System.Text;

namespace FowlPlay.Desktop.Platform;

/// <summary>
/// Standard output or error, made on the first write: setting up the console costs about 8 ms, which a
/// launch would otherwise spend before it opens the window. Every write goes whole to the console's own
/// synchronised writer, so lines from several threads do not mix.
/// </summary>
internal sealed class DeferredConsoleWriter(Func<TextWriter> console) : TextWriter
{
    private readonly Lazy<TextWriter> _console = new(console);

    /// <inheritdoc />
    public override Encoding Encoding => _console.Value.Encoding;

    /// <inheritdoc />
    public override void Write(char value) => _console.Value.Write(value);

    /// <inheritdoc />
    public override void Write(char[] buffer, int index, int count) => _console.Value.Write(buffer, index, count);

    /// <inheritdoc />
    public override void Write(ReadOnlySpan<char> buffer) => _console.Value.Write(buffer);

    /// <inheritdoc />
    public override void Write(string? value) => _console.Value.Write(value);

    /// <inheritdoc />
    public override void WriteLine() => _console.Value.WriteLine();

    /// <inheritdoc />
    public override void WriteLine(ReadOnlySpan<char> buffer) => _console.Value.WriteLine(buffer);

    /// <inheritdoc />
    public override void WriteLine(string? value) => _console.Value.WriteLine(value);

    /// <inheritdoc />
    public override void Flush()
    {
        // Nothing written, nothing to flush: the console need not be made for it.
        if (_console.IsValueCreated) _console.Value.Flush();
    }
}
