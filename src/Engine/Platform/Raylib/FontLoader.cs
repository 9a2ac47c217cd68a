using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Finds a TTF font with Latin and Cyrillic letters (fontconfig first, then the usual folders) and loads the
/// glyphs the game's English and Russian texts use.
/// </summary>
internal static class FontLoader
{
    public const int AtlasSize = 36;

    private static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/Library/Fonts/Arial Unicode.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    };

    /// <summary>ASCII, the Russian alphabet with Ё/ё, the punctuation of the texts (« » — – … №) and the infinity sign of the ammunition read-out.</summary>
    public static int[] Codepoints()
    {
        var cps = new List<int>();
        for (int c = 32; c < 127; c++)
        {
            cps.Add(c);
        }
        for (int c = 0x400; c <= 0x45F; c++)
        {
            cps.Add(c);
        }
        cps.AddRange(new[] { 0xAB, 0xBB, 0x2014, 0x2013, 0x2026, 0x2116, 0x221E });
        return cps.ToArray();
    }

    /// <summary>The font to draw with, and whether it is a real TTF (false means raylib's ASCII pixel font).</summary>
    public static (Font Font, bool Loaded) Load()
    {
        string? path = FindFontFile();
        if (path is not null)
        {
            var cps = Codepoints();
            var font = Rl.LoadFontEx(path, AtlasSize, cps, cps.Length);
            if (Rl.IsFontValid(font) && font.GlyphCount > 0)
            {
                Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                PlatformLog.Info($"Renderer: font {path} with {font.GlyphCount} glyphs.");
                return (font, true);
            }
            PlatformLog.Warning($"Renderer: could not load the font {path}; using the built-in font (no Cyrillic).");
        }
        else
        {
            PlatformLog.Warning("Renderer: no TTF font with Cyrillic found (install fonts-dejavu-core); using the built-in font, Russian text will show as '?'.");
        }
        return (Rl.GetFontDefault(), false);
    }

    public static string? FindFontFile()
    {
        string? env = Environment.GetEnvironmentVariable("SKELVANE_FONT");
        if (!string.IsNullOrEmpty(env) && File.Exists(env))
        {
            return env;
        }
        string? matched = AskFontconfig();
        if (matched is not null)
        {
            return matched;
        }
        foreach (var p in KnownPaths)
        {
            if (File.Exists(p))
            {
                return p;
            }
        }
        return null;
    }

    // fc-match always answers with some font; asking for Russian coverage keeps it from picking a Latin-only one.
    private static string? AskFontconfig()
    {
        try
        {
            if (Programs.SystemProgram.Find("fc-match") is not { } program)
            {
                return null;
            }

            var psi = new ProcessStartInfo(program, new[] { "-f", "%{file}", "DejaVu Sans:lang=ru" })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p is null)
            {
                return null;
            }
            // The whole call has one time limit: a lookup that hangs must not hold the start up.
            var output = p.StandardOutput.ReadToEndAsync();
            p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(2000) || !output.Wait(500))
            {
                try
                {
                    p.Kill(entireProcessTree: true);
                }
                catch (InvalidOperationException)
                {
                }

                return null;
            }

            string file = output.Result.Trim();
            return file.Length > 0 && File.Exists(file) && file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ? file : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
