using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Cordon.Tests;

/// <summary>
/// The build takes the precompiled images from a list that the SDK keeps to itself, and the SDK may roll forward. Were the list
/// renamed, the programs would still build and run, only with a slower start.
/// </summary>
public sealed class PrecompiledTests
{
    [Theory]
    [InlineData("Cordon.Desktop", "cordon")]
    [InlineData("Cordon.Tools", "cordon-tools")]
    public void On_linux_x64_a_program_and_every_library_in_its_folder_are_precompiled(string project, string program)
    {
        Assert.SkipUnless(RuntimeInformation.RuntimeIdentifier == "linux-x64", "The programs are precompiled on linux-x64 alone.");

        // The programs' folders lie beside this one, with the same configuration.
        var ours = new DirectoryInfo(AppContext.BaseDirectory);
        string folder = Path.Combine(ours.Parent!.Parent!.FullName, project, ours.Name);
        string[] libraries = Directory.GetFiles(folder, "*.dll");

        Assert.Contains(Path.Combine(folder, $"{program}.dll"), libraries);
        Assert.Empty(libraries.Where(library => !IsPrecompiled(library)).Select(Path.GetFileName));
    }

    private static bool IsPrecompiled(string library)
    {
        using var reader = new PEReader(File.OpenRead(library));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }
}
