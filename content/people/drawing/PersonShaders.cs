namespace Cordon.Content;

/// <summary>The shaders that people are drawn with.</summary>
internal static class PersonShaders
{
    public static Shader Skin { get; } = Shaders.Load("person-vertex", "lighting", "person-marks", "person-skin");
}
