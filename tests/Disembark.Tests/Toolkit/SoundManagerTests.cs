/*
 * Listens to the samples the sound manager puts out, to check names, volume, pitch, looping and
 * the survival of the first manager. The hums are constant tones, so the level heard equals the
 * volume and tells which of them are playing.
 */
using VORTemplate;

namespace Disembark.Tests;

public sealed class SoundManagerTests : EngineFixture
{
    /// <summary>What is heard once any stopped sound has faded.</summary>
    private float Loudness => Hear(480)[^1];

    [Fact]
    public void TheFirstSoundOfANameIsHeardWithItsSettings()
    {
        // Pitch 2 takes every second sample, 1 and 0.5, and volume 0.5 halves them to 0.5 and
        // 0.25.
        var beep = new Sound { name = "beep", clip = new AudioClip("Beep", [1, 0, 0.5f, 0]), volume = 0.5f, pitch = 2 };
        Enter(new SoundManager { sounds = [beep, Hum("hum", 0.25f), Hum("hum", 0.5f)] });
        Assert.Equal(0, Loudness);

        SoundManager.instance.Play("beep");
        Assert.Equal([0.5f, 0.25f, 0], Hear(3));

        SoundManager.instance.Play("hum");
        SoundManager.instance.AllSound(mute: true);
        // Of two sounds with one name the first plays, so 0.25 is heard and not 0.5, and AllSound
        // leaves it at that level.
        Assert.Equal(0.25f, Loudness);

        SoundManager.instance.Stop("hum");
        Assert.Equal(0, Loudness);
    }

    [Fact]
    public void TheFirstManagerPlaysOnThroughALoadAndASecondStaysSilent()
    {
        Enter(new SoundManager { sounds = [Hum("first", 0.25f, playOnCreate: true)] });
        var newcomer = new SceneObject("Newcomer");
        newcomer.Add(new SoundManager { sounds = [Hum("second", 0.5f, playOnCreate: true)] });

        LoadScene(newcomer);

        // Both together would give 0.75, and the newcomer alone 0.5.
        Assert.Equal(0.25f, Loudness);
        Assert.Null(newcomer.Find<SoundManager>());
    }

    [Fact]
    public void AnUnknownNameOrAMissingEntryGivesOneWarningEach()
    {
        Enter(new SoundManager { sounds = [null!, Hum("hum", 0.25f)] });
        Assert.Single(Host.Warnings);

        // Names are matched by case, so this is unknown and adds the second warning after the one
        // for the null entry.
        SoundManager.instance.Play("Hum");
        Assert.Equal(0, Loudness);
        SoundManager.instance.Play("hum");
        Assert.Equal(0.25f, Loudness);

        Assert.Equal(2, Host.Warnings.Length);
        Assert.Contains("'Hum'", Host.Warnings[1]);
    }

    private static Sound Hum(string name, float volume, bool playOnCreate = false) =>
        new() { name = name, clip = new AudioClip(name, [1]), volume = volume, pitch = 1, loop = true, playOnCreate = playOnCreate };
}
