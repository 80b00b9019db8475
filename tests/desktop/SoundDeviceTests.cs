/*
 * Takes the sound server away from a running game and brings it back, listening at the server for
 * what really arrives. One test follows the log and the quit, the other a sound that begins while
 * there is no device. Each starts its own server before the game, which is given it at launch.
 */
namespace Cordon.Tests;

public sealed class SoundDeviceTests
{
    /// <summary>
    /// The peak above which the server counts as hearing something; anything at or below it passes
    /// for silence.
    /// </summary>
    private const double Audible = 0.01;
    private const string Lost = "The sound device stopped taking sound. The game is silent until a device can be opened again.";

    [Fact]
    public void A_lost_sound_server_is_logged_once_is_heard_again_when_it_is_back_and_never_holds_up_the_quit()
    {
        using var sound = new SoundServer();
        using var install = new Install { Offline = true };
        using var display = new VirtualDisplay();
        using var game = new GameProcess(install, display, sound);

        // The weather plays from the first lesson on.
        display.Click(game.Offers("Start"));
        game.WaitUntil(() => sound.Listen() > Audible, "the weather");

        sound.Kill();
        game.WaitUntil(() => Errors().Length > 0, "the loss to be logged");
        // Seven more seconds without a server give a repeated message time to appear, and the log
        // must still hold just one.
        game.Plays(7);
        Assert.Equal(["The sound device stopped taking sound. The game is silent until a device can be opened again."], Errors());

        sound.Start();
        game.WaitUntil(() => sound.Listen() > Audible, "the weather to come back");
        Assert.Single(Errors());

        // Its last frames are played on a device that hangs.
        sound.Kill();
        Assert.Equal(0, game.Terminate());

        // The first twenty characters of each line are cut off, so that the message alone is
        // compared. No file yet means no errors.
        string[] Errors() => File.Exists(install.PathOf("errors.log"))
            ? [.. File.ReadAllLines(install.PathOf("errors.log")).Select(line => line[20..])]
            : [];
    }

    [Fact]
    public void What_begins_while_the_sound_server_is_gone_is_heard_when_it_is_back()
    {
        using var sound = new SoundServer();
        using var install = new Install { Offline = true };
        using var display = new VirtualDisplay();
        using var game = new GameProcess(install, display, sound, "--debug");

        game.Offers("Start");
        // Killed before the day starts, so that the loss is already noticed when the weather
        // begins.
        sound.Kill();
        game.Plays(2);
        game.WaitUntil(() => game.Output.Contains("Error: " + Lost), "the loss to be logged");

        // The day's weather begins while there is no device.
        display.Tap("Return");
        game.Plays(3);
        sound.Start();
        game.WaitUntil(() => game.Output.Contains("The sound device is back."), "the device to be back");

        // The rain would start again only a minute after the day began, and the wind never.
        double[] heard = [sound.Listen(), sound.Listen()];
        // Two samples are taken and one audible peak is enough, so a quiet moment does not fail
        // the test.
        Assert.True(heard.Max() > Audible, $"Heard peaks of {string.Join(", ", heard)} after the device was back.");
    }
}
