namespace VORTemplate;

/// <summary>One entry of the <see cref="SoundManager"/>.</summary>
public sealed class Sound
{
    public string? name;
    public AudioClip? clip;

    /// <summary>From 0 to 1.</summary>
    public float volume;

    /// <summary>From 0.1 to 3.</summary>
    public float pitch;
    public bool loop;
    public bool playOnCreate;
    public AudioSource? source;
}
