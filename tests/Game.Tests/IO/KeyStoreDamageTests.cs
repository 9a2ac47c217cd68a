/*
 * Damages the key store on disk between two starts and checks what the next start makes of it. A
 * test first writes a profile, which leaves the store and the key's copy on disk, then changes or
 * removes those files, calls context.Restart() and reads through FileManager.Default. The damage
 * has to be in place before the restart, since that is when the store is read again. Bytes
 * captured beforehand are compared with the files found afterwards, so a file counts as kept only
 * when it is identical.
 */
using System.Diagnostics;
using System.Text;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.IO;

/// <summary>
/// The key store holds the one key every data file is written with. Whatever happens to it, the player's
/// files stay readable: a store still plain underneath is read past its flaw, a lost or damaged key comes
/// back from its copy, a damaged store is moved aside rather than written over, and one that cannot be read
/// at all is left alone.
/// </summary>
public sealed class KeyStoreDamageTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    private string StorePath => context.PathOf(KeyValueStore.DefaultFileName);

    /// <summary>
    /// The flag is true only where no complete JSON can be recovered from the bytes. An empty
    /// object is still valid JSON that merely lacks the key, so it stays in place. Each name needs
    /// an arm in Damage, which throws on an unknown one.
    /// </summary>
    public static TheoryData<string, bool> Damages() => new()
    {
        // damage, whether the store itself must be moved aside
        { "byte order mark", false },
        { "one trailing byte", false },
        { "trailing white space", false },
        { "truncated", true },
        { "bad Base64 key", false },
        { "key of the wrong length", false },
        { "key entries removed", false },
        { "not JSON", true },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedKeyStore_NeverCostsThePlayersFiles(string damage, bool movedAside)
    {
        WriteProfile("Rambo");
        var original = File.ReadAllBytes(StorePath);
        File.WriteAllBytes(StorePath, Damage(damage, original));
        // Taken before the restart, because recovery may put another store at this path; the file
        // moved aside must equal these bytes.
        var damaged = File.ReadAllBytes(StorePath);
        context.Restart();

        Assert.True(ReadsProfile("Rambo"), "the profile must still read after: " + damage);

        var asides = Directory.GetFiles(context.DataFolder, KeyValueStore.DefaultFileName + ".damaged-*");
        if (movedAside)
        {
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(asides)));
            Assert.Contains(StorageNotices.TakePending(), n => n.Kind == StorageNoticeKind.MovedAside && n.File == StorePath);
        }
        else
        {
            Assert.Empty(asides);
        }

        // Everything written from now on is still readable after the next start.
        WriteProfile("Legend");
        // The second restart proves that the key in use reached the disk. A key held only in
        // memory would pass without it.
        context.Restart();
        Assert.True(ReadsProfile("Legend"));
    }

    [Fact]
    public void BothCopiesOfTheKeyLost_NewKey_OldFilesKeptAsideAndThePlayerTold()
    {
        WriteProfile("Rambo");
        var profilePath = context.PathOf("profile" + SecureFileManager.EXTENSION);
        var written = File.ReadAllBytes(profilePath);
        // With the store and the copy both gone, no key is left that can open the old profile, so
        // the next start has to work with a new one.
        File.Delete(StorePath);
        File.Delete(context.PathOf(Encryptor.CopyFileName));
        context.Restart();

        Assert.False(FileManager.Default.TryRead("profile", out Skelvane.Profile.Profile? _));

        var aside = Assert.Single(Directory.GetFiles(context.DataFolder, "profile.qvx.damaged-*"));
        Assert.Equal(written, File.ReadAllBytes(aside));
        // The notice must name the very file found in the folder, so the player can be pointed to
        // it.
        Assert.Contains(StorageNotices.TakePending(), n => n.Kind == StorageNoticeKind.MovedAside && n.MovedTo == aside);
        WriteProfile("Legend");
        context.Restart();
        Assert.True(ReadsProfile("Legend"));
    }

    [Fact]
    public void KeyStoreThatCannotBeRead_IsNeverWrittenOver_AndTheStartDoesNotHang()
    {
        WriteProfile("Rambo");
        File.Delete(StorePath);
        // A pipe in the store's place blocks any ordinary open until somebody writes into it.
        using (var mkfifo = Process.Start("mkfifo", StorePath))
        {
            // The pipe must exist before the restart; otherwise the start would meet a missing
            // store instead of an unreadable one.
            mkfifo.WaitForExit();
        }

        context.Restart();

        Assert.True(ReadsProfile("Rambo"), "the key comes from its copy");
        Assert.False(KeyValueStore.Default.Save());
        // A pipe has length 0, so a positive length would mean that a regular file with content
        // had taken its place.
        Assert.False(File.Exists(StorePath) && new FileInfo(StorePath).Length > 0, "the pipe is not replaced");
        Assert.Contains(context.ErrorLines, l => l.Contains("could not be read at start", StringComparison.Ordinal));
    }

    [Fact]
    public void KeyStoreThatCannotBeRead_WithoutACopy_EnciphersNothing_AndLosesNothing()
    {
        WriteProfile("Rambo");
        var profile = File.ReadAllBytes(context.PathOf("profile" + SecureFileManager.EXTENSION));
        File.Delete(context.PathOf(Encryptor.CopyFileName));
        // With the copy deleted, these bytes are the last holder of the key, and they are written
        // back at the end.
        var store = File.ReadAllBytes(StorePath);
        File.Delete(StorePath);
        using (var mkfifo = Process.Start("mkfifo", StorePath))
        {
            mkfifo.WaitForExit();
        }

        context.Restart();

        Assert.False(FileManager.Default.TryRead("profile", out Skelvane.Profile.Profile? _));
        // Writing must fail rather than go ahead under a fresh key, which would leave files the
        // returning store could not open. The next check shows that the refused write left the old
        // profile untouched.
        Assert.ThrowsAny<IOException>(() => WriteProfile("Legend"));
        Assert.Equal(profile, File.ReadAllBytes(context.PathOf("profile" + SecureFileManager.EXTENSION)));

        // Once the store is back, so is everything.
        File.Delete(StorePath);
        File.WriteAllBytes(StorePath, store);
        context.Restart();
        Assert.True(ReadsProfile("Rambo"));
    }

    /// <summary>
    /// Some cases alter raw bytes around intact JSON, others rewrite the key inside it. The 31-byte
    /// key is valid Base64 but fits no AES key size (16, 24 or 32 bytes), so it passes decoding and
    /// fails only on length.
    /// </summary>
    private static byte[] Damage(string damage, byte[] store)
    {
        var text = Encoding.UTF8.GetString(store);
        return damage switch
        {
            "byte order mark" => [0xEF, 0xBB, 0xBF, .. store],
            "one trailing byte" => [.. store, (byte)'x'],
            "trailing white space" => [.. store, (byte)' ', (byte)'\r', (byte)'\n', (byte)'\t'],
            "truncated" => store[..(store.Length / 2)],
            "bad Base64 key" => Encoding.UTF8.GetBytes(ReplaceKey(text, "!!not base64!!")),
            "key of the wrong length" => Encoding.UTF8.GetBytes(ReplaceKey(text, Convert.ToBase64String(new byte[31]))),
            "key entries removed" => Encoding.UTF8.GetBytes("{}\n"),
            "not JSON" => [0x00, 0xFF, 0x13, 0x37],
            _ => throw new ArgumentOutOfRangeException(nameof(damage), damage, null),
        };
    }

    /// <summary>
    /// Swaps the key entry alone and keeps the others, so the store stays well-formed JSON and the
    /// key is the only flaw.
    /// </summary>
    private static string ReplaceKey(string storeText, string value)
    {
        var json = System.Text.Json.Nodes.JsonNode.Parse(storeText)!.AsObject();
        json[Encryptor.KeyEntry] = value;
        return json.ToJsonString();
    }

    private static void WriteProfile(string achievement)
    {
        var profile = new Skelvane.Profile.Profile();
        profile.achievements.Add(achievement);
        FileManager.Default.Write("profile", profile);
    }

    /// <summary>
    /// Checks the achievement as well as the result, so an empty profile handed back in place of
    /// the saved one does not pass.
    /// </summary>
    private static bool ReadsProfile(string achievement) =>
        FileManager.Default.TryRead("profile", out Skelvane.Profile.Profile? profile) && profile.achievements.Contains(achievement);
}
