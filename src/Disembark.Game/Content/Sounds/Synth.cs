namespace Disembark.Game.Content;

/// <summary>The overtones of an instrument: each one's frequency and strength, relative to the note's.</summary>
public sealed record Timbre(params (float Ratio, float Strength)[] Partials);

/// <summary>Adds struck notes together into a clip that starts and ends in silence.</summary>
public sealed class Synth(float seconds)
{
    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.03f;

    private readonly float[] samples = new float[(int)(seconds * AudioClip.SampleRate)];

    /// <param name="semitones">Above middle C.</param>
    /// <param name="ring">The seconds in which the note falls to about a third.</param>
    /// <param name="bend">By how many semitones the note slides as it dies away.</param>
    public Synth Strike(Timbre timbre, float at, float semitones, float ring, float loudness = 1, float bend = 0)
    {
        const float MiddleC = 261.63f;
        const float Inaudible = 0.001f;
        int first = (int)(at * AudioClip.SampleRate);
        foreach (var (ratio, strength) in timbre.Partials)
        {
            // Overtones die sooner than the note.
            float fall = MathF.Exp(-MathF.Sqrt(ratio) / (ring * AudioClip.SampleRate));
            float step = ratio * MiddleC * MathF.Pow(2, semitones / 12) / AudioClip.SampleRate;
            float bent = step * MathF.Pow(2, bend / 12);
            float level = 1;
            float turns = 0;
            for (int i = 0; first + i < samples.Length && level > Inaudible; i++)
            {
                float attack = MathF.Min(i / (AttackSeconds * AudioClip.SampleRate), 1);
                samples[first + i] += loudness * strength * attack * level * MathF.Sin(MathF.Tau * turns);
                turns = (turns + float.Lerp(bent, step, level)) % 1;
                level *= fall;
            }
        }

        return this;
    }

    /// <param name="peak">Well under 1, so that sounds can overlap without clipping.</param>
    public AudioClip Finish(string name, float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * MathF.Min((samples.Length - 1 - i) / (ReleaseSeconds * AudioClip.SampleRate), 1);
        }

        return new AudioClip(name, samples);
    }
}
