namespace Disembark.Engine;

public interface IAudioOutput
{
    /// <summary>Starts a clip with the source's settings, in place of whatever that source was playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
