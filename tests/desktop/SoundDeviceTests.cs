namespace Cordon.Tests;

public sealed class SoundDeviceTests
{
    private const double Audible = 0.01;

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
        game.Plays(7);
        Assert.Equal(["The sound device stopped taking sound. The game is silent until a device can be opened again."], Errors());

        sound.Start();
        game.WaitUntil(() => sound.Listen() > Audible, "the weather to come back");
        Assert.Single(Errors());

        // Its last frames are played on a device that hangs.
        sound.Kill();
        Assert.Equal(0, game.Terminate());

        string[] Errors() => File.Exists(install.PathOf("errors.log"))
            ? [.. File.ReadAllLines(install.PathOf("errors.log")).Select(line => line[20..])]
            : [];
    }
}
