using System.Text;

namespace Cordon.Engine;

#pragma warning disable RS0030 // This class owns the file system.

/// <summary>
/// The folder that holds all that the game writes. Writes run strictly in the order in which they were asked for, so
/// a kill never leaves a later one on disk without an earlier one.
/// </summary>
/// <param name="writesInBackground">Keeps the disk off the main thread; a stepped run writes at once, to repeat exactly.</param>
public class DataFolder(string path, bool writesInBackground = false)
{
    private readonly Lock gate = new();
    private Task lastWrite = Task.CompletedTask;

    public string Path { get; } = path;

    /// <summary>Waits until every write asked for so far is done.</summary>
    public void Flush() => lastWrite.Wait();

    internal void Enqueue(Action write)
    {
        lock (gate)
        {
            if (writesInBackground)
                lastWrite = lastWrite.ContinueWith(_ => Guard.Run(write), TaskScheduler.Default);
            else
                write();
        }
    }

    internal bool Exists(string name) => File.Exists(PathOf(name));

    internal bool IsRegularOrMissing(string name) => RegularFile.IsRegularOrMissing(PathOf(name));

    internal long Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    internal string Read(string name) => RegularFile.ReadText(PathOf(name));

    /// <summary>Creates or replaces a file, and returns once its bytes are on the disk.</summary>
    protected internal virtual void Write(string name, string text)
    {
        // Made anew, since what lies at the name may be a link that leads out of the folder or to a device, or a pipe
        // that would keep the write waiting for a reader. One that is put there in between makes the write fail.
        string path = PathOf(name);
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file in one step, over another if there is one.</summary>
    protected internal virtual void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    /// <summary>Puts one file in another's place in one step, and keeps the old content as the backup.</summary>
    protected internal virtual void Replace(string from, string to, string backup) =>
        File.Replace(PathOf(from), PathOf(to), PathOf(backup));

    protected internal virtual void Append(string name, string text) => File.AppendAllText(PathOf(name), text);

    internal void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Whether a write failed because the disk, or the user's share of it, has no room left.</summary>
    internal static bool IsOutOfRoom(IOException exception) => exception.HResult is
        28 or 122 // ENOSPC, EDQUOT
        or unchecked((int)0x80070070) or unchecked((int)0x80070027); // ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);
}
