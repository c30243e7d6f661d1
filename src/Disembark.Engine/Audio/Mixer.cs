namespace Disembark.Engine;

/// <summary>Sums the clips that are playing. <see cref="Mix"/> may be called from the sound device's thread.</summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>A stopped voice fades over 5 ms, because cutting it off would click.</summary>
    private const float FadePerSample = 1 / (0.005f * AudioClip.SampleRate);

    /// <summary>Keeps the list short when no device is draining it.</summary>
    private const int MostVoices = 32;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        Stop(source);
        if (source.Pitch <= 0)
        {
            return;
        }

        lock (gate)
        {
            if (voices.Count == MostVoices)
            {
                voices.RemoveAt(Math.Max(voices.FindIndex(voice => voice.Source is null), 0));
            }

            voices.Add(new Voice(clip.Samples, source.Volume, source.Pitch, source.Loops) { Source = source });
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            voices.Find(voice => voice.Source == source)?.Source = null;
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    private sealed class Voice(float[] samples, float volume, float pitch, bool loops)
    {
        private double position;
        private float fade = 1;

        /// <summary>None once the voice has been stopped.</summary>
        public AudioSource? Source { get; set; }

        /// <returns>Whether there is more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            foreach (ref float sample in output)
            {
                fade -= Source is null ? FadePerSample : 0;
                if (fade <= 0 || position >= samples.Length)
                {
                    return false;
                }

                int index = (int)position;
                sample += volume * fade * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                position = loops ? (position + pitch) % samples.Length : position + pitch;
            }

            return true;
        }
    }
}
