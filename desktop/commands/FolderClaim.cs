using static System.Environment;

namespace Cordon.Desktop;

#pragma warning disable RS0030 // The claim comes before there is a DataFolder.

/// <summary>Keeps other runs out of a data folder. The system holds the lock, so it ends with the process, however that ends.</summary>
public sealed class FolderClaim : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream held;

    /// <param name="path">The folder, which is made if it is missing; null for the system's usual place.</param>
    /// <exception cref="Refusal">The folder cannot be written, or is in use.</exception>
    public FolderClaim(string? path)
    {
        Path = Prepare(path ?? UsualPlace());
        try
        {
            held = new FileStream(System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new Refusal($"The data folder '{Path}' is in use by another run of the game.");
        }
    }

    public string Path { get; }

    public void Dispose() => held.Dispose();

    private static string UsualPlace()
    {
        var home = OperatingSystem.IsWindows() ? SpecialFolder.ApplicationData : SpecialFolder.LocalApplicationData;
        return System.IO.Path.Combine(GetFolderPath(home, SpecialFolderOption.DoNotVerify), "cordon");
    }

    private static string Prepare(string path)
    {
        try
        {
            string folder = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(folder, $".trial-{ProcessId}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new Refusal($"The data folder '{path}' cannot be written.");
        }
    }
}
