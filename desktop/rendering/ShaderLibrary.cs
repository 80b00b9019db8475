using System.Runtime.CompilerServices;

namespace Cordon.Desktop;

/// <summary>The uses that a shader's vertex stage is put to.</summary>
internal enum Pass
{
    Color,
    Outline,
    Shadow,
}

/// <summary>Puts the preludes in front of each shader and compiles it once for each pass that it is drawn in.</summary>
internal sealed class ShaderLibrary(bool liveShadows)
{
    // Equal shaders share their programs, but comparing sources is too slow for every draw.
    private readonly ConditionalWeakTable<Shader, ShaderProgram?[]> byInstance = [];
    private readonly Dictionary<Shader, ShaderProgram?[]> bySource = [];

    public ShaderProgram this[Shader shader, Pass pass]
    {
        get
        {
            if (!byInstance.TryGetValue(shader, out var programs))
            {
                bySource.TryAdd(shader, new ShaderProgram?[Enum.GetValues<Pass>().Length]);
                byInstance.Add(shader, programs = bySource[shader]);
            }

            return programs[(int)pass] ??= Compile(shader, pass);
        }
    }

    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(Shader shader, Pass pass)
    {
        string head = $"""
            #version 330 core
            #define MOST_BONES {MeshRenderer.MostBones}
            {(liveShadows ? "#define LIVE_SHADOWS" : "")}
            {(pass == Pass.Outline ? "#define OUTLINE_PASS" : "")}
            {Source("common-prelude")}
            """;
        string fragment = pass switch
        {
            Pass.Outline => Source("outline-fragment"),
            Pass.Shadow => Source("shadow-fragment"),
            _ => shader.Fragment,
        };

        return new ShaderProgram(
            shader.Name,
            $"{head}{Source("vertex-prelude")}#line 1\n{shader.Vertex}",
            $"{head}{Source("fragment-prelude")}#line 1\n{fragment}");
    }
}
