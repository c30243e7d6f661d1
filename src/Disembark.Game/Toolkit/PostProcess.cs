namespace VORTemplate.PostProcess;

/// <summary>Sets the value of a volume's effect. Whether the effect is switched on stays as it is.</summary>
public static class PostProcessUtils
{
    public static void SetDepthOfField(this PostVolume ppv, float val) => Effect<DepthOfField>(ppv)?.FocusDistance = val;

    public static void SetDepthOfField(this Camera cam, float val) => VolumeOf(cam)?.SetDepthOfField(val);

    public static void SetVignette(this PostVolume ppv, float val) => Effect<Vignette>(ppv)?.Intensity = val;

    public static void SetVignette(this Camera cam, float val) => VolumeOf(cam)?.SetVignette(val);

    private static T? Effect<T>(PostVolume volume)
        where T : PostEffect => Missing.WarnIfNull(volume.Profile.Find<T>(), $"a {typeof(T).Name} in the volume's profile");

    private static PostVolume? VolumeOf(Camera camera) => Missing.WarnIfNull(camera.Object.Find<PostVolume>(), "a volume on the camera");
}
