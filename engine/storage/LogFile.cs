using System.Collections.Immutable;

namespace Cordon.Engine;

/// <summary>A file of lines in the data folder. When it is full it becomes <c>name.old</c> and a new one begins.</summary>
public sealed class LogFile
{
    private static ImmutableArray<string> yielding = [];

    private readonly string name;
    private readonly long maxBytes;
    private bool isRefused;

    /// <param name="givesWay">Whether its lines may be given up when a save finds no room, since the saves come first.</param>
    public LogFile(string name, long maxBytes, bool givesWay = false)
    {
        (this.name, this.maxBytes) = (name, maxBytes);
        if (givesWay)
            ImmutableInterlocked.Update(ref yielding, names => names.Add(name));
    }

    /// <summary>Raised once for each log that is left unwritten because it is no regular file, with a sentence for the user.</summary>
    public static event Action<string>? Refused;

    public void Append(string line)
    {
        var folder = Application.DataFolder;
        folder.Enqueue(() =>
        {
            try
            {
                // Opening a pipe to write waits until a reader comes, which may be never, and a device is no log.
                if (!folder.IsRegularOrMissing(name))
                {
                    if (!isRefused)
                    {
                        isRefused = true;
                        Refused?.Invoke($"Nothing is written to {Path.Combine(folder.Path, name)}, as it is not a regular file.");
                    }

                    return;
                }

                if (folder.Length(name) > maxBytes)
                    folder.Move(name, name + ".old");

                folder.Append(name, line + "\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report a log that cannot be written, and it must not stop the game.
            }
        });
    }

    /// <summary>Deletes the logs that give way to the saves. True when that freed any room. Runs among the folder's writes.</summary>
    internal static bool GiveWay(DataFolder folder)
    {
        bool freed = false;
        foreach (string file in yielding.SelectMany(static name => new[] { name + ".old", name }))
        {
            if (folder.Length(file) > 0)
            {
                folder.Delete(file);
                freed = true;
            }
        }

        return freed;
    }
}
