namespace Cordon.Desktop;

/// <summary>The file that <c>--services</c> names.</summary>
public static class ServicesFile
{
    /// <summary>The shipped settings with the file, if there is one, laid over them.</summary>
    /// <exception cref="Refusal">The file cannot be read, or is not a valid services file.</exception>
    public static ServicesSettings Read(string? path)
    {
        try
        {
            return GameContent.ReadServices(ReadText(path));
        }
        catch (AssetException exception)
        {
            throw new Refusal(exception.Message);
        }
    }

    /// <exception cref="Refusal">The file cannot be read.</exception>
    public static string? ReadText(string? path)
    {
        try
        {
            return path == null ? null : RegularFile.ReadText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new Refusal($"The services file '{path}' cannot be read.");
        }
    }
}
