namespace Disembark.Game.Content;

/// <summary>The game's six sounds, all in C so that they agree when they overlap.</summary>
public static class SoundBank
{
    private static readonly Timbre Wood = new((1, 1), (3.9f, 0.16f));
    private static readonly Timbre Chime = new((1, 1), (2, 0.35f), (3, 0.12f));
    private static readonly Timbre Glass = new((1, 1), (2.76f, 0.3f));

    /// <summary>A soft knock.</summary>
    public static readonly AudioClip Grab = new Synth(0.13f).Strike(Wood, 0, 7, 0.028f, bend: -7).Finish(nameof(Grab), 0.28f);

    /// <summary>A rising pop.</summary>
    public static readonly AudioClip Pickup = new Synth(0.3f)
        .Strike(Wood, 0, 12, 0.04f, bend: 7)
        .Strike(Chime, 0.05f, 24, 0.065f, 0.6f)
        .Finish(nameof(Pickup), 0.28f);

    /// <summary>An airport chime that climbs to a chord.</summary>
    public static readonly AudioClip Success = new Synth(1.15f)
        .Strike(Chime, 0, 12, 0.12f)
        .Strike(Chime, 0.1f, 16, 0.12f)
        .Strike(Chime, 0.2f, 19, 0.12f)
        .Strike(Chime, 0.32f, 24, 0.24f)
        .Strike(Wood, 0.32f, 16, 0.24f, 0.5f)
        .Strike(Wood, 0.32f, 0, 0.24f, 0.5f)
        .Finish(nameof(Success), 0.36f);

    /// <summary>Three steps down, the last of which droops.</summary>
    public static readonly AudioClip Failure = new Synth(1.05f)
        .Strike(Chime, 0, 7, 0.12f)
        .Strike(Chime, 0.18f, 3, 0.12f)
        .Strike(Chime, 0.36f, 0, 0.2f, bend: -2)
        .Finish(nameof(Failure), 0.34f);

    /// <summary>Splinters falling.</summary>
    public static readonly AudioClip Ice = new Synth(0.5f)
        .Strike(Glass, 0, 43, 0.04f)
        .Strike(Glass, 0.04f, 38, 0.05f, 0.8f)
        .Strike(Glass, 0.1f, 40, 0.05f, 0.6f)
        .Strike(Glass, 0.15f, 33, 0.07f, 0.7f)
        .Strike(Glass, 0.22f, 36, 0.07f, 0.4f)
        .Finish(nameof(Ice), 0.2f);

    /// <summary>A handful landing, since it is played once for all ten.</summary>
    public static readonly AudioClip Coins = new Synth(0.7f)
        .Strike(Chime, 0, 28, 0.04f)
        .Strike(Chime, 0.07f, 31, 0.04f)
        .Strike(Chime, 0.14f, 28, 0.04f, 0.8f)
        .Strike(Chime, 0.21f, 31, 0.04f, 0.8f)
        .Strike(Chime, 0.28f, 36, 0.11f)
        .Finish(nameof(Coins), 0.22f);
}
