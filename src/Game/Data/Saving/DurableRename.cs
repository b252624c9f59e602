using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Zelmora.Game.Data.Saving;

/// <summary>
/// A rename that survives a power cut once it returns. A rename changes folders, not files, and the system keeps a folder's change in
/// its cache like any other: flushing the file before the rename keeps its content, and only flushing the folders keeps its new name.
/// </summary>
internal static class DurableRename
{
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;
    private const int ReadOnly = 0;
    private const int NotSupported = 22;

    public static void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows cannot open a folder to flush it; a rename that writes through does not return before the folder is written.
            if (!MoveFileExW(Path.GetFullPath(from), Path.GetFullPath(to), ReplaceExisting | WriteThrough))
                throw new IOException($"{from} could not be renamed to {to}.", new Win32Exception(Marshal.GetLastPInvokeError()));
            return;
        }

        File.Move(from, to, overwrite: true);
        var (source, target) = (FolderOf(from), FolderOf(to));
        Flush(target);
        // The old name must go for good too: left behind, it would still name the same file after a power cut.
        if (source != target) Flush(source);
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    // The runtime will not open a folder as a file, so the system is asked directly.
    private static void Flush(string folder)
    {
        var descriptor = Open(folder);
        if (descriptor < 0) throw new IOException($"The folder {folder} could not be opened to flush it.", new Win32Exception(Marshal.GetLastPInvokeError()));
        try
        {
            // A file system that cannot flush a folder says so, and then there is nothing more to be done.
            if (Sync(descriptor) != 0 && Marshal.GetLastPInvokeError() is var error && error != NotSupported)
                throw new IOException($"The folder {folder} could not be flushed.", new Win32Exception(error));
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileExW(string existing, string replacement, uint flags);

    private static int Open(string folder) => OperatingSystem.IsMacOS() ? MacOS.open(folder, ReadOnly) : Linux.open(folder, ReadOnly);

    private static int Sync(int descriptor) => OperatingSystem.IsMacOS() ? MacOS.fsync(descriptor) : Linux.fsync(descriptor);

    private static int Close(int descriptor) => OperatingSystem.IsMacOS() ? MacOS.close(descriptor) : Linux.close(descriptor);

    // Named in full: a bare "libc" has the runtime try a dozen files, among them a linker script that only looks like the library.
    private static class Linux
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int close(int descriptor);
    }

    private static class MacOS
    {
        [DllImport("/usr/lib/libSystem.dylib", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("/usr/lib/libSystem.dylib", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("/usr/lib/libSystem.dylib", SetLastError = true)]
        public static extern int close(int descriptor);
    }
}
