using System.Reflection.PortableExecutable;

namespace Cordon.Content;

/// <summary>The text faces and the icon font.</summary>
public static class Fonts
{
    private static readonly Dictionary<string, ReadOnlyMemory<byte>> TextFaces = Unpack(Resource("fonts/text"));

    public static Font Regular { get; } = new(TextFaces["/Assets/Inter-Regular.ttf"]);

    public static Font SemiBold { get; } = new(TextFaces["/Assets/Inter-SemiBold.ttf"]);

    public static Font Bold { get; } = new(TextFaces["/Assets/Inter-Bold.ttf"]);

    public static Font Icons { get; } = new(Resource("fonts/icons"));

    /// <summary>The icon as a sprite, white unless a colour is given.</summary>
    public static GlyphSprite Sprite(this Icon icon, Color? color = null) =>
        new(Icons, (char)icon, color ?? Color.White) { Name = icon.ToString() };

    private static byte[] Resource(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The faces come inside an assembly, in its one resource, behind an index of path, offset and size.</summary>
    private static Dictionary<string, ReadOnlyMemory<byte>> Unpack(byte[] assembly)
    {
        using var reader = new BinaryReader(new MemoryStream(assembly));
        var headers = new PEHeaders(reader.BaseStream);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int resource);

        reader.BaseStream.Position = resource + sizeof(int);
        int files = reader.ReadInt32() + (int)reader.BaseStream.Position;
        _ = reader.ReadInt32(); // The index's version.
        return Enumerable.Range(0, reader.ReadInt32()).ToDictionary(
            _ => reader.ReadString(),
            _ => new ReadOnlyMemory<byte>(assembly, files + reader.ReadInt32(), reader.ReadInt32()));
    }
}
