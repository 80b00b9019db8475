/*
 * Has the separate cordon-tools program draw the renderer's test card into a temporary install,
 * then compares chosen pixels with the colours expected there. It runs once with the fast setting
 * and once without, and the shadow is the one spot whose colour depends on it.
 */
using System.Diagnostics;

namespace Cordon.Tests;

public sealed class RendererTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_test_card_shows_each_thing_in_its_place(bool fast)
    {
        using var display = new VirtualDisplay();
        using var install = new Install();
        string[] arguments = ["gallery", install.Folder, "--only", "renderer", $"--fast={fast}"];
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "cordon-tools"), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var tools = Process.Start(start)!;
        tools.WaitForExit();
        // Checked before the picture is loaded, so a failed tool shows as such and not as a
        // missing file.
        Assert.Equal(0, tools.ExitCode);

        var card = Picture.Load(install.PathOf("renderer/test-card.png"));
        (string What, int X, int Y, int Color)[] expected =
        [
            ("the background", 100, 650, 0x203040),
            ("the lit front of a ball", 340, 420, 0xFD3333),
            ("its outline", 257, 360, 0xFFFFFF),
            ("a ball that a bone stretches", 640, 500, 0x33FD33),
            ("glass over the floor", 760, 380, 0x739FE0),
            ("another camera's background", 960, 555, 0xCC8D00),
            ("the green corner of its picture", 898, 534, 0x0AA000),
            ("a shadow, only where it is live", 975, 340, fast ? 0xE6E6E6 : 0x808080),
        ];
        // The rectangle is a single pixel, so a share of 1 means that this very pixel has the
        // colour.
        Assert.All(expected, spot => Assert.Equal(1, card.ShareOf(Color.Hex(spot.Color), new Rect(spot.X, spot.Y, 1, 1))));
    }
}
