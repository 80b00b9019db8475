/*
 * Loads each shader once, when the class is first used, so that all materials share it. Four of
 * them have the skinned vertex stage in common, and only the contact shadow has its own.
 */
namespace Cordon.Content;

/// <summary>The shaders that people are drawn with.</summary>
internal static class PersonShaders
{
    private const string Skinned = "person-vertex";

    public static Shader Skin { get; } = Shaders.Load(Skinned, "lighting", "person-marks", "person-eyes", "person-skin");

    public static Shader Outfit { get; } = Shaders.Load(Skinned, "lighting", "person-outfit");

    public static Shader XrayBody { get; } = Shaders.Load(Skinned, "person-marks", "person-xray-body");

    public static Shader XrayBones { get; } = Shaders.Load(Skinned, "person-xray-bones");

    public static Shader ContactShadow { get; } = Shaders.Load("person-shadow-vertex", "person-shadow");
}
