using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>
/// Plays the <see cref="Mixer"/>'s stream on the sound device. Without one the game is silent. A device that stops taking
/// sound is closed, and looked for again every few seconds.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    /// <summary>A device that has taken nothing for this long, while the game went on, is gone.</summary>
    private const double LostAfter = 2;

    private const double RetryEvery = 3;

    /// <summary>How long the quit waits for the device to close, after which the process ends with it open.</summary>
    private const double ClosePatience = 1;

    /// <summary>What the device takes after the fade at the quit, so that it has played the fade before it is closed.</summary>
    private const int FramesAfterFade = Mixer.SampleRate / 10;

    private const double FadePatience = 0.3;

    // Raylib mixes a stream at the centre of its pan law, which leaves each side at 0.6875 of it, 3.25 dB down.
    private const float CentrePanGain = 1 / 0.6875f;

    // Any signal with a handler interrupts the device thread's wait, and this one is used for nothing else.
    private const int WakeSignal = 23;

    private static long pulled;

    private readonly PosixSignalRegistration? wakeHandler;
    private AudioStream? stream;
    private Task? work;
    private bool isClosing;
    private int[] deviceThreads = [];
    private long lastPulled;
    private double heardAt;

    // Only a lost device is looked for again: a game that started without one stays silent, as it always has.
    private double retryAt = double.PositiveInfinity;

    public Speaker()
    {
        HushAlsa();
        if (OperatingSystem.IsLinux())
            wakeHandler = PosixSignalRegistration.Create((PosixSignal)WakeSignal, static context => context.Cancel = true);

        if (Open() is { } opened)
            Play(opened);
    }

    /// <summary>Called once a frame: notices a device that has gone and one that has come back.</summary>
    public void Tend()
    {
        // A lost device keeps the mixer's voices, which play on unheard, so that it is back to what it would have played.
        if (stream == null && Mixer.HasOutput)
            PassUnheard();

        if (work is { IsCompleted: false })
        {
            WakeIfClosing();
            return;
        }

        if (TakeOpened() is { } opened)
        {
            Log.Info("The sound device is back.");
            Play(opened);
        }

        if (stream != null)
            ListenForPulls();
        else if (WallClock.Seconds >= retryAt)
        {
            retryAt = WallClock.Seconds + RetryEvery;
            work = Task.Run(Open);
        }
    }

    /// <summary>Never waits long: a device that cannot be closed is left to the end of the process.</summary>
    public void Dispose()
    {
        Settle();
        stream ??= TakeOpened();
        if (stream != null)
        {
            FadeOut();
            BeginClosing();
            Settle();
        }

        wakeHandler?.Dispose();
    }

    private void Settle()
    {
        for (double end = WallClock.Seconds + ClosePatience; work is { IsCompleted: false } && WallClock.Seconds < end;)
        {
            WakeIfClosing();
            work.Wait(TimeSpan.FromMilliseconds(20));
        }
    }

    /// <summary>Ends the work that is done, and returns the device that it opened, if any.</summary>
    private AudioStream? TakeOpened()
    {
        if (work is not { IsCompleted: true })
            return null;

        var opened = work is Task<AudioStream?> { IsCompletedSuccessfully: true } open ? open.Result : null;
        (work, isClosing) = (null, false);
        return opened;
    }

    private void FadeOut()
    {
        Mixer.Silence();
        long end = Volatile.Read(ref pulled) + FramesAfterFade;
        for (double patience = WallClock.Seconds + FadePatience; Volatile.Read(ref pulled) < end && WallClock.Seconds < patience;)
            WallClock.SleepUntil(WallClock.Seconds + 0.005);
    }

    private void ListenForPulls()
    {
        long now = Volatile.Read(ref pulled);
        if (now != lastPulled)
            (lastPulled, heardAt) = (now, WallClock.Seconds);
        else if (WallClock.Seconds - heardAt > LostAfter)
        {
            Log.Trouble("The sound device stopped taking sound. The game is silent until a device can be opened again.");
            BeginClosing();
            retryAt = WallClock.Seconds + RetryEvery;
        }
    }

    /// <summary>Goes on from where the device last took sound, as it would have.</summary>
    private void PassUnheard()
    {
        int frames = (int)((WallClock.Seconds - heardAt) * Mixer.SampleRate);
        heardAt += (double)frames / Mixer.SampleRate;
        Mixer.Pass(frames);
    }

    private void Play(AudioStream opened)
    {
        stream = opened;
        (lastPulled, heardAt) = (Volatile.Read(ref pulled), WallClock.Seconds);
        Mixer.HasOutput = true;

        // Not before, so that the device and the passing of unheard time never both move the voices on.
        Raylib.PlayAudioStream(opened);
    }

    /// <summary>Runs on another thread, since a device that has gone does not let go until its thread is woken.</summary>
    private void BeginClosing()
    {
        var closed = stream!.Value;
        stream = null;
        isClosing = true;
        work = Task.Run(() =>
        {
            Raylib.UnloadAudioStream(closed);
            Raylib.CloseAudioDevice();
        });
    }

    private AudioStream? Open()
    {
        var before = Threads();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        deviceThreads = [.. Threads().Except(before)];
        var opened = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamVolume(opened, CentrePanGain);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        return opened;
    }

    /// <summary>
    /// A device whose sound server has gone waits for it for ever, and closing it waits for that thread. A signal ends the
    /// wait; the thread then sees that it is being closed.
    /// </summary>
    private void WakeIfClosing()
    {
        if (!isClosing || !OperatingSystem.IsLinux())
            return;

        foreach (int thread in deviceThreads)
            _ = SendSignal(Environment.ProcessId, thread, WakeSignal);
    }

    private static int[] Threads()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        return [.. Directory.EnumerateDirectories("/proc/self/task").Select(static task => int.Parse(Path.GetFileName(task)))];
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
        Interlocked.Add(ref pulled, frames);
    }

    [DllImport("libc", EntryPoint = "tgkill")]
    private static extern int SendSignal(int process, int thread, int signal);

    // ALSA would print a complaint for each device that it looks for in vain.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
