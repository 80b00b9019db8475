using System.Runtime.InteropServices;
using System.Text;

namespace Cordon.Engine;

#pragma warning disable RS0030 // This class reads the files that the game is given, in the data folder or not.

/// <summary>
/// Reads a text file whole, if it is a regular file of a bounded size. A pipe would keep the reader waiting for ever,
/// and a device can hand it bytes without end.
/// </summary>
public static class RegularFile
{
    /// <summary>Far above anything the game writes: the save of a game on day 20,000 holds 8 MB.</summary>
    public const int MostBytes = 64 << 20;

    // The kinds of file, as the runtime's own library gives them on every system but Windows.
    private const int KindMask = 0xF000;
    private const int Regular = 0x8000;

    /// <exception cref="IOException">The file is missing, is of another kind, holds more than <see cref="MostBytes"/>, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadText(string path)
    {
        if (KindOf(path) is { } kind && kind != Regular)
            throw new IOException($"'{path}' is not a regular file.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        long length = stream.Length;
        var bytes = new MemoryStream(length <= MostBytes ? (int)length : 0);

        // The bound holds for a file that grows while it is read as well.
        var buffer = new byte[1 << 16];
        for (int read; length <= MostBytes && bytes.Length <= MostBytes && (read = stream.Read(buffer)) > 0;)
            bytes.Write(buffer, 0, read);

        if (Math.Max(length, bytes.Length) > MostBytes)
            throw new IOException($"'{path}' holds more than {MostBytes >> 20} MB.");

        bytes.Position = 0;
        using var text = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    /// <summary>Whether the path leads to a regular file, links followed, or to nothing that can be told of.</summary>
    internal static bool IsRegularOrMissing(string path) => KindOf(path) is null or Regular;

    /// <summary>The kind of what the path leads to, links followed, or null when that cannot be told.</summary>
    private static int? KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;

        try
        {
            return Stat(path, out var status) == 0 ? status.Mode & KindMask : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    /// <summary>The start of the runtime's description of a file, with more than enough room for the rest of it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
