namespace Disembark.Engine;

/// <summary>Applies a profile's effects to the picture of the world.</summary>
public sealed class PostVolume(PostProfile sharedProfile) : Component
{
    private PostProfile? ownProfile;

    /// <summary>This volume's own copy of the shared profile, made on first use.</summary>
    public PostProfile Profile => ownProfile ??= sharedProfile.Copy();

    protected internal override void OnDraw(DrawList list) => list.Effects = ownProfile ?? sharedProfile;

    protected internal override void OnClone(CloneMap map) => ownProfile = ownProfile?.Copy();
}

public sealed class PostProfile(params PostEffect[] effects)
{
    public T? Find<T>()
        where T : PostEffect => (T?)Array.Find(effects, effect => effect is T);

    internal PostProfile Copy() => new(Array.ConvertAll(effects, effect => effect with { }));
}

public abstract record PostEffect
{
    public bool IsOn { get; set; }
}

/// <summary>Darkens the corners.</summary>
public sealed record Vignette : PostEffect
{
    public float Intensity { get; set => field = Math.Clamp(value, 0, 1); }
}

/// <summary>Blurs what is nearer or farther than the focus.</summary>
public sealed record DepthOfField : PostEffect
{
    private const float Nearest = 0.1f;

    public float FocusDistance { get; set => field = MathF.Max(value, Nearest); } = 10;
}
