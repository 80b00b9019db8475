/*
 * Estimates how loud the voice is now by averaging a short window of its clip's samples. The place
 * in the clip is timed from the call that first sees the clip change, so Loudness has to be called
 * regularly to stay in step.
 */
namespace Cordon.Content;

/// <summary>Follows a voice channel, so that the jaw moves with what is said.</summary>
internal sealed class Speech(AudioSource? voice)
{
    private const int WindowSamples = 600, Stride = 8;
    private const float LoudLevel = 0.15f;

    /// <summary>
    /// A clip that is already set here counts as long over, and yields 0.
    /// </summary>
    private AudioClip? clip = voice?.Clip;
    private double startedAt = double.NegativeInfinity;

    /// <summary>From 0 in silence to 1.</summary>
    public float Loudness()
    {
        if (clip != voice?.Clip)
            (clip, startedAt) = (voice?.Clip, Time.Real);

        double first = (Time.Real - startedAt) * Mixer.SampleRate;
        if (clip is not { Samples: { IsReady: true, Value: var samples } } || first + WindowSamples >= samples.Length)
            return 0;

        float sum = 0;
        for (int sample = 0; sample < WindowSamples; sample += Stride)
            sum += Math.Abs(samples[(int)first + sample] * AudioClip.Step);

        // Averages 75 samples; a mean level of 0.06 gives 0.4.
        return Math.Min(sum * Stride / WindowSamples / LoudLevel, 1);
    }
}
