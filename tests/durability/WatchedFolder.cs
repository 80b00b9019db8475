namespace Cordon.Tests;

/// <summary>A data folder that announces every moment at which a kill could find its saves, and whose disk can fill up.</summary>
internal sealed class WatchedFolder(string path) : DataFolder(path)
{
    public event Action? Changed;

    /// <summary>The start of the names of the files that there is no room for.</summary>
    public string? FullFor { get; set; }

    /// <summary>The saves, their backups and their temporary files.</summary>
    public Dictionary<string, string> Copy() => new DirectoryInfo(Path).GetFiles("*.json*")
        .Where(file => !file.Name.Contains(".jsonl")).ToDictionary(file => file.Name, file => Read(file.Name));

    protected internal override void Write(string name, string text)
    {
        base.Write(name, text[..(text.Length / 2)]);
        Changed?.Invoke();
        if (FullFor != null && name.StartsWith(FullFor, StringComparison.Ordinal))
            throw new IOException("The disk is full.");

        base.Write(name, text);
        Changed?.Invoke();
    }

    protected internal override void Move(string from, string to)
    {
        base.Move(from, to);
        Changed?.Invoke();
    }

    protected internal override void Replace(string from, string to, string backup)
    {
        base.Replace(from, to, backup);
        Changed?.Invoke();
    }
}
