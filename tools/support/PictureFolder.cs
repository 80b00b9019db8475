namespace Cordon.Tools;

#pragma warning disable RS0030 // Pictures go outside the data folder.

/// <summary>Where a command puts its pictures, tried before the command changes anything.</summary>
internal static class PictureFolder
{
    /// <summary>Makes nothing: a missing folder is made with its first picture, so its nearest ancestor is tried instead.</summary>
    /// <exception cref="Refusal">The folder is a file, or cannot be written.</exception>
    public static void Require(string path)
    {
        try
        {
            var folder = new DirectoryInfo(path);
            while (!folder.Exists)
            {
                if (File.Exists(folder.FullName) || folder.Parent == null)
                    throw new IOException("Not a folder.");

                folder = folder.Parent;
            }

            File.Create(Path.Combine(folder.FullName, $".trial-{Environment.ProcessId}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new Refusal($"The picture folder '{path}' cannot be written.");
        }
    }
}
