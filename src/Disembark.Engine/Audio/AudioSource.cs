namespace Disembark.Engine;

/// <summary>Plays one clip at a time. Its settings take effect at the next <see cref="Play"/>.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnCreate { get; set; }

    public void Play()
    {
        if (Clip is not null)
        {
            Runtime.Host.Audio.Play(this, Clip);
        }
    }

    public void Stop() => Runtime.Host.Audio.Stop(this);

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
        {
            Play();
        }
    }

    protected override void OnRemove() => Stop();
}
