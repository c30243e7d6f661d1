namespace Disembark.Engine;

/// <summary>Runs a game with no window, on a stepped clock. The same seed and input give the same run.</summary>
public sealed class HeadlessHost : IAudioOutput, IVibrator, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly StringWriter notes = new();
    private readonly StringWriter warnings = new();

    public HeadlessHost(IStorage storage, int seed = 1) =>
        Runtime = new Runtime(new Host(this, storage, this, new RandomSource(seed), new Log(notes, warnings)));

    public Runtime Runtime { get; }

    /// <summary>What a speaker would be playing.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The name of every clip that was played.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The length of every vibration, in milliseconds.</summary>
    public List<long> Vibrations { get; } = [];

    public bool CanVibrate { get; set; } = true;

    public string[] Notes => Lines(notes);

    public string[] Warnings => Lines(warnings);

    bool IVibrator.IsSupported => CanVibrate;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.RunFrame(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose() => Runtime.Dispose();

    void IVibrator.Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    void IAudioOutput.Play(AudioSource source, AudioClip clip)
    {
        Sounds.Add(clip.Name);
        Mixer.Play(source, clip);
    }

    void IAudioOutput.Stop(AudioSource source) => Mixer.Stop(source);

    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split(writer.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
