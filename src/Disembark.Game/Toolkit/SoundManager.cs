/*
 * Gives the entries of a sound list their audio sources, then plays or stops them by name.
 * OnCreate claims the shared instance first, and Construct runs just for the component that wins
 * the claim.
 */
namespace VORTemplate;

/// <summary>Plays sounds by name, whatever the sound switch says.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager instance = null!;

    public Sound[] sounds = [];

    public void Construct()
    {
        foreach (var sound in sounds)
        {
            // For a null entry the right side is not evaluated either, so no source is added to
            // the object.
            Missing.WarnIfNull(sound, "an entry of the sound list")?.source = Object.Add(new AudioSource
            {
                Clip = sound.clip,
                Volume = sound.volume,
                Pitch = sound.pitch,
                Loops = sound.loop,
                PlaysOnCreate = sound.playOnCreate,
            });
        }
    }

    public void Play(string name) => SourceOf(name)?.Play();

    public void Stop(string name) => SourceOf(name)?.Stop();

    /// <summary>Has no effect: sounds are stopped one by one.</summary>
    public void AllSound(bool mute)
    {
    }

    protected override void OnCreate()
    {
        if (SingleInstance.ClaimForGood(ref instance, this))
        {
            Construct();
        }
    }

    /// <summary>
    /// A null entry is passed over, and one without a source, as before Construct has run, is
    /// reported as not found.
    /// </summary>
    private AudioSource? SourceOf(string name) =>
        Missing.WarnIfNull(Array.Find(sounds, sound => sound?.name == name)?.source, $"a sound named '{name}'");
}
