using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vennarok.Engine.Storage;

/// <summary>
/// Opens a file for appending without ever following a link in its place: a link planted where the log
/// belongs would make every line land in some other file. The file is made owner-only.
/// </summary>
public static class NoFollowFile
{
    public static FileStream OpenAppend(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (new FileInfo(path).LinkTarget != null)
                throw new IOException($"'{path}' is a link; it is not followed.");
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
        var fd = open(path, Flags(), OwnerOnly);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var why = errno is 40 or 62 ? "it is a link, which is not followed" : Marshal.GetPInvokeErrorMessage(errno);
            throw errno is 13 or 1
                ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : new IOException($"'{path}' cannot be opened: {why}.");
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        // The mode given to open passes through the umask and is ignored for a file that already exists.
        fchmod(fd, OwnerOnly);
        return new FileStream(handle, FileAccess.Write, bufferSize: 4096);
    }

    private const int OwnerOnly = 0x180; // 0600

    private static int Flags()
    {
        if (OperatingSystem.IsMacOS())
            return 0x1 | 0x200 | 0x8 | 0x100 | 0x1000000; // write, create, append, no-follow, close-on-exec
        var arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
        var noFollow = arm ? 0x8000 : 0x20000;
        return 0x1 | 0x40 | 0x400 | noFollow | 0x80000;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fchmod(int fd, int mode);
}
