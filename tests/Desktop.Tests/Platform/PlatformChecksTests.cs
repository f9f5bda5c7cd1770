/*
 * Checks whether the display setting lets a window open, and whether text written straight to the
 * process's file descriptors can be captured. Print calls libc's write instead of Console, so only
 * a capture working below .NET's own streams sees the text.
 */
using System.Runtime.InteropServices;
using FowlPlay.Desktop.Platform;

namespace FowlPlay.Desktop.Tests.Platform;

// The capture takes the whole process's streams, so it runs alone: a raylib test printing beside it would land in it.
[CollectionDefinition("Process streams", DisableParallelization = true)]
public sealed class ProcessStreamsCollection;

[Collection("Process streams")]
public class PlatformChecksTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(":0", false)]
    [InlineData("localhost:10.0", false)]
    public void A_window_needs_a_display(string? display, bool refused)
    {
        string? why = RaylibPlatform.WhyNoWindow(name => name == "DISPLAY" ? display : null);

        Assert.Equal(refused ? RaylibPlatform.NoDisplay : null, why);
    }

    [Fact]
    public void What_native_code_prints_on_either_stream_is_caught_and_the_streams_come_back()
    {
        var caught = NativeOutputCapture.Run(() =>
        {
            // Standard error comes first and standard output second, and the expected lines keep
            // that order across both streams.
            Print(2, "ALSA lib confmisc.c: cannot find card '0'\n");
            Print(1, "WARNING: AUDIO: Failed to initialize playback device\n");
        });
        // A second capture holding only its own line shows that the first one ended and left
        // nothing behind.
        var after = NativeOutputCapture.Run(() => Print(2, "again\n"));

        Assert.Equal(["ALSA lib confmisc.c: cannot find card '0'", "WARNING: AUDIO: Failed to initialize playback device"], caught);
        Assert.Equal(["again"], after);
    }

    private static void Print(int stream, string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        // write may accept fewer bytes than asked, so a short write fails here rather than as a
        // puzzling mismatch.
        Assert.Equal(bytes.Length, (int)Write(stream, bytes, bytes.Length));
    }

    [DllImport("libc", EntryPoint = "write")]
    private static extern nint Write(int fd, byte[] buffer, nint count);
}
