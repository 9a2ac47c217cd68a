/*
 * Runs the audio export against a temporary folder and judges it by its return code, the text sent
 * to its two writers and the files on disk. One test follows three chosen clips through to
 * decoding the written files; the other blocks the target path with a file and expects a refusal
 * that leaves the file untouched.
 */
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class AudioExportTests
{
    [Fact]
    public void TheExportWritesOneWavePerClipAndALineWithItsLevels()
    {
        using var data = new TempFolder();
        string folder = Path.Combine(data.Path, "export", "wav");
        var output = new StringWriter();
        var error = new StringWriter();
        string[] chosen = { "ui.click", "heartbeat.fast.loop", "music.pause" };

        int code = AudioExport.Run(folder, output, error, chosen.Contains);

        Assert.Equal(0, code);
        Assert.Equal(string.Empty, error.ToString());
        Assert.Equal(chosen.Order(StringComparer.Ordinal).Select(n => n + ".wav"), Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(4, lines.Length);
        // Order matters here: the two sounds come by name and music.pause after them, although m
        // sorts before u, which leaves it the third line.
        Assert.StartsWith("heartbeat.fast.loop.wav", lines[0]);
        Assert.StartsWith("ui.click.wav", lines[1]);
        // The minus signs belong to the pattern, so a clip whose peak or rms is printed as a
        // positive level fails.
        Assert.All(lines[..3], line => Assert.Matches(@"peak +-\d+\.\d dBFS +rms +-\d+\.\d dBFS +dc .* clipped 0", line));
        Assert.Contains("2 ch loop", lines[2]);
        Assert.Contains("wrote 3 of 3 files", lines[3]);

        foreach (var name in chosen)
        {
            Assert.True(WavFormat.TryDecode(File.ReadAllBytes(Path.Combine(folder, name + ".wav")), name, false, out var clip, out var fault), fault);
            Assert.False(AudioAnalysis.Of(clip!).IsSilent);
        }
    }

    [Fact]
    public void AFileInPlaceOfTheFolderIsRefusedWithCodeTwo()
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, "taken");
        File.WriteAllText(file, "keep me");
        var error = new StringWriter();

        Assert.Equal(2, AudioExport.Run(file, TextWriter.Null, error));
        // Here the file blocks a parent of the folder, not the folder itself.
        Assert.Equal(2, AudioExport.Run(Path.Combine(file, "below"), TextWriter.Null, error));

        Assert.Contains("taken", error.ToString());
        Assert.Equal("keep me", File.ReadAllText(file));
    }
}
