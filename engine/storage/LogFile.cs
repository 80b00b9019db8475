namespace Cordon.Engine;

/// <summary>A file of lines in the data folder. When it is full it becomes <c>name.old</c> and a new one begins.</summary>
public sealed class LogFile(string name, long maxBytes)
{
    public void Append(string line)
    {
        var folder = Application.DataFolder;
        folder.Enqueue(() =>
        {
            try
            {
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
}
