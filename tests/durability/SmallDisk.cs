using System.Text;

namespace Cordon.Tests;

/// <summary>A data folder on a disk of a few kilobytes, which fills up as a real one does: a write takes what room is left, then fails.</summary>
internal sealed class SmallDisk(string path, long capacity) : DataFolder(path)
{
    public long Capacity { get; set; } = capacity;

    /// <summary>The bytes of all files in the folder.</summary>
    public long Used => new DirectoryInfo(Path).GetFiles().Sum(file => file.Length);

    protected internal override void Write(string name, string text)
    {
        // The file is made anew, so its old bytes are room too.
        var (fitting, fits) = Fit(text, Capacity - Used + Length(name));
        base.Write(name, fitting);
        if (!fits)
            throw NoRoom();
    }

    protected internal override void Append(string name, string text)
    {
        var (fitting, fits) = Fit(text, Capacity - Used);
        base.Append(name, fitting);
        if (!fits)
            throw NoRoom();
    }

    private static (string Text, bool Fits) Fit(string text, long room)
    {
        if (Encoding.UTF8.GetByteCount(text) <= room)
            return (text, true);

        int length = 0;
        for (long bytes = 0; length < text.Length && (bytes += Encoding.UTF8.GetByteCount(text.AsSpan(length, 1))) <= room;)
            length++;

        return (text[..length], false);
    }

    /// <summary>What the system reports when a disk is full.</summary>
    private static IOException NoRoom() =>
        new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);
}
