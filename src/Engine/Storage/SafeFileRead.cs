using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vennarok.Engine.Storage;

/// <summary>
/// Reads of the game's own small files that cannot hang or swallow the memory: only a regular file is
/// read, up to a size far above anything the game writes. A pipe put in a save's place would block an
/// ordinary open for ever, so on Unix the file is opened without waiting for a writer.
/// </summary>
public static class SafeFileRead
{
    /// <summary>Cap for the key/value store: a few kilobytes in practice.</summary>
    public const long SettingsLimit = 4L * 1024 * 1024;

    /// <summary>Cap for a save, the profile or the settings: a few hundred kilobytes in practice.</summary>
    public const long RecordLimit = 64L * 1024 * 1024;

    private const int ReadAttempts = 3;
    private static readonly TimeSpan retryPause = TimeSpan.FromMilliseconds(40);

    /// <summary>
    /// <see cref="ReadAllBytes"/>, tried again briefly when the disk says no for a moment; false with the
    /// reason when the file still cannot be read. A missing file raises as usual.
    /// </summary>
    public static bool TryReadAllBytes(string path, long limit, out byte[] bytes, out string failure)
    {
        bytes = [];
        failure = "";
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                bytes = ReadAllBytes(path, limit);
                return true;
            }
            catch (Exception e) when (e is (IOException or UnauthorizedAccessException) and not FileNotFoundException)
            {
                failure = e.Message;
                if (attempt >= ReadAttempts || e is FileTooLargeException or NotARegularFileException)
                    return false;
                Thread.Sleep(retryPause);
            }
        }
    }

    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var handle = Open(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 1);
        // Pipes, sockets and terminals cannot seek; a device such as /dev/zero can, but reports no length
        // and still gives bytes, which the check after the read catches.
        if (!stream.CanSeek)
            throw new NotARegularFileException(path);
        var length = stream.Length;
        if (length > limit)
            throw new FileTooLargeException(path, length, limit);
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        if (stream.Read(stackalloc byte[1]) != 0)
            throw new NotARegularFileException(path);
        return bytes;
    }

    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var flags = OperatingSystem.IsMacOS() ? MacNonBlock | MacCloseOnExec : LinuxNonBlock | LinuxCloseOnExec;
        var fd = open(path, flags);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            throw errno switch
            {
                2 => new FileNotFoundException($"Could not find file '{path}'.", path),
                13 or 1 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                _ => new IOException($"'{path}' cannot be opened ({Marshal.GetPInvokeErrorMessage(errno)})."),
            };
        }
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    private const int LinuxNonBlock = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlock = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
