/*
 * Checks how AudioClip.Load treats OGG files: a real tone made by sox, bytes that only begin like
 * OGG, and a load with no decoder installed. The decoder is static state, so the constructor
 * installs one before each test, and the test that clears it puts one back in its finally block.
 * Each test writes its input under a fresh GUID name in the temp folder and deletes it whether it
 * passes or not.
 */
using System.Diagnostics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Platform.Raylib;

namespace Vennarok.Engine.Tests.Audio;

/// <summary>OGG files are read through the platform's decoder, which the window host installs (these tests install it themselves).</summary>
public class OggClipTests
{
    public OggClipTests() => AudioClip.OggDecoder = new RaylibOggDecoder();
    [SoxFact]
    public void AnOggFileLoadsWithItsLengthAndPitch()
    {
        string dir = Path.Combine(Path.GetTempPath(), $"skelvane-ogg-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            string file = Path.Combine(dir, "tone.ogg");
            // With -n sox reads no input; synth makes 0.4 s of a 440 Hz sine, mono at 44100 Hz.
            // The quotes keep a temp path with spaces in one argument.
            var psi = new ProcessStartInfo(SoxFactAttribute.Sox!, $"-n -r 44100 -c 1 \"{file}\" synth 0.4 sine 440 vol 0.5") { RedirectStandardError = true };
            using (var p = Process.Start(psi)!)
            {
                p.WaitForExit(20_000);
                Assert.True(p.ExitCode == 0, p.StandardError.ReadToEnd());
            }

            var clip = AudioClip.Load(file);

            Assert.Equal("tone", clip.Name);
            Assert.Equal((1, 44100), (clip.Channels, clip.SampleRate));
            Assert.InRange(clip.Length, 0.39, 0.41);
            int crossings = 0;
            for (int i = 1; i < clip.Samples.Length; i++)
            {
                // A sine changes sign twice a cycle: 440 Hz over 0.4 s gives about 352 crossings,
                // and 352 / 2 / 0.4 is 440 again.
                crossings += (clip.Samples[i - 1] < 0) != (clip.Samples[i] < 0) ? 1 : 0;
            }
            Assert.InRange(crossings / 2.0 / clip.Length, 420, 460);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void ABrokenOggFileIsRefusedWithItsName()
    {
        string file = Path.Combine(Path.GetTempPath(), $"skelvane-bad-{Guid.NewGuid():N}.ogg");
        File.WriteAllBytes(file, "OggS but not really"u8.ToArray());
        try
        {
            var e = Assert.Throws<InvalidDataException>(() => AudioClip.Load(file));
            Assert.Contains("OGG", e.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void WithoutAPlatformDecoderAnOggFileIsRefusedWithTheReason()
    {
        string file = Path.Combine(Path.GetTempPath(), $"skelvane-nodecoder-{Guid.NewGuid():N}.ogg");
        File.WriteAllBytes(file, "OggS"u8.ToArray());
        AudioClip.OggDecoder = null;
        try
        {
            var e = Assert.Throws<NotSupportedException>(() => AudioClip.Load(file));
            Assert.Contains("no OGG decoder", e.Message);
        }
        finally
        {
            AudioClip.OggDecoder = new RaylibOggDecoder();
            File.Delete(file);
        }
    }
}
