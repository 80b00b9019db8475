namespace Cordon.Engine;

/// <summary>A save in the data folder that neither a kill nor a full disk can leave half written.</summary>
public sealed class SaveFile(string name)
{
    private const string BackupEnding = ".bak";

    /// <summary>Real seconds between the tries of a save that could not be written, while nothing asks for another.</summary>
    private const double RetryDelay = 5;

    // Writes that failed, and those asked for since, which must not overtake them. Only the folder's writes touch this.
    private static readonly List<(string Name, Func<string> Text)> Unwritten = [];

    private static volatile bool behind;
    private static volatile string? trouble;
    private static double? retryAt;

    private readonly string backup = name + BackupEnding;

    private static DataFolder Folder => Application.DataFolder;

    /// <summary>Whether a save could not be written, and is still waiting for its turn to be tried again.</summary>
    public static bool IsBehind => behind;

    /// <summary>The last write that failed and why, as one line of the log; null while nothing failed.</summary>
    public static string? LastTrouble => trouble;

    /// <summary>
    /// Reads the save, or the last good one when it is missing or <paramref name="parse"/> throws or answers null.
    /// What could not be read is kept aside. Null when there is nothing to read.
    /// </summary>
    public T? Load<T>(Func<string, T?> parse) where T : class
    {
        Folder.Flush();
        return TryLoad(name, parse) ?? TryLoad(backup, parse);
    }

    /// <summary>The text of the last good save, or null when there is none to be had.</summary>
    public string? ReadBackup()
    {
        try
        {
            return Folder.Exists(backup) ? Folder.Read(backup) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string text) => Write(() => text);

    /// <summary>Writes a text that is costly to make. <paramref name="text"/> may run later, on another thread.</summary>
    public void Write(Func<string> text) => Folder.Enqueue(() =>
    {
        if (Unwritten is [.., var last] && last.Name == name)
            Unwritten.RemoveAt(Unwritten.Count - 1);

        Unwritten.Add((name, text));
        CatchUp();
    });

    /// <summary>Keeps the text of a record that could not be used as <c>name.damaged-*</c>, and notes why.</summary>
    public static void KeepDamaged(string name, string text, string reason)
    {
        Log.Trouble($"{name} is damaged and was kept aside: {reason}");
        string safeName = string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' ? letter : '_'));
        Attempt(name, () => Folder.Write(FreeDamagedName(safeName), text));
    }

    /// <summary>Gives the writes that failed another try every few seconds, since the disk may have room again.</summary>
    internal static void RetryWhenDue()
    {
        if (!behind)
        {
            retryAt = null;
        }
        else if (retryAt == null)
        {
            retryAt = Time.Real + RetryDelay;
        }
        else if (Time.Real >= retryAt)
        {
            retryAt = null;
            Folder.Enqueue(CatchUp);
        }
    }

    /// <summary>Waits for all writes, and gives those that failed one more try, since the disk may have room again.</summary>
    internal static void FinishAll()
    {
        Folder.Enqueue(CatchUp);
        Folder.Flush();
    }

    private static void CatchUp()
    {
        while (Unwritten is [var (file, text), ..] && Succeeds(file, () => Swap(file, text())))
            Unwritten.RemoveAt(0);

        behind = Unwritten.Count > 0;
    }

    private static void Swap(string file, string text)
    {
        try
        {
            Put(file, text);
        }
        catch (IOException exception) when (DataFolder.IsOutOfRoom(exception))
        {
            // The saves come first: the journal gives up its room, and the save is tried again at once.
            if (!LogFile.GiveWay(Folder))
                throw;

            Put(file, text);
        }
    }

    private static void Put(string file, string text)
    {
        string temporary = file + ".tmp";
        Folder.Write(temporary, text);
        if (Folder.Exists(file))
            Folder.Replace(temporary, file, file + BackupEnding);
        else
            Folder.Move(temporary, file);
    }

    private static T? TryLoad<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!Folder.Exists(file))
            return null;

        try
        {
            return parse(Folder.Read(file)) ?? throw new FormatException("It holds nothing.");
        }
        catch (Exception exception)
        {
            // Moved, not copied: the next write must not make it the backup.
            Log.Trouble($"{file} is damaged and was kept aside: {exception.Message}");
            Attempt(file, () => Folder.Move(file, FreeDamagedName(file)));
            return null;
        }
    }

    private static string FreeDamagedName(string file)
    {
        string stem = $"{file}.damaged-{Time.Now:yyyyMMdd-HHmmss}";
        string candidate = stem;
        for (int number = 2; Folder.Exists(candidate); number++)
            candidate = $"{stem}-{number}";

        return candidate;
    }

    private static void Attempt(string file, Action write) => Folder.Enqueue(() => Succeeds(file, write));

    private static bool Succeeds(string file, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            trouble = $"{file} could not be written: {exception.Message}";
            Log.Trouble(trouble);
            return false;
        }
    }
}
