namespace Cordon.Content;

/// <summary>Puts shaders together from the content's <c>.glsl</c> files, which are named without folder or ending.</summary>
internal static class Shaders
{
    /// <param name="fragment">The files of the fragment stage, shared ones first.</param>
    public static Shader Load(string vertex, params string[] fragment) =>
        new(fragment[^1], Source(vertex), string.Join('\n', fragment.Select(Source)));

    public static string Source(string name)
    {
        using var stream = typeof(Shaders).Assembly.GetManifestResourceStream($"shaders/{name}.glsl");
        return new StreamReader(stream ?? throw new AssetException($"There is no shader file named {name}.")).ReadToEnd();
    }
}
