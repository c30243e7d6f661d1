using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>Stars that fly apart and shrink away where a suitcase is taken.</summary>
public sealed class StarBurst : Component
{
    private const int Stars = 10;
    private const float Seconds = 0.55f;

    public static SceneObject Build()
    {
        var burst = new SceneObject(Seat.StarsPath);
        for (int star = 0; star < Stars; star++)
        {
            burst.AddSprite("star", star % 2 == 0 ? 0.55f : 0.38f, Outward(star) * 0.45f);
        }

        burst.Add(new StarBurst());
        return burst;
    }

    protected override void OnCreate()
    {
        // After a jump the suitcase may lie unseen beyond the hood. Both belts have theirs at the same depth.
        float mouthZ = LevelManager.instance.level.luggageContainer.mainLuggage.Get<UnderHood>().MouthZ;
        Object.Position = Object.Position with { Z = MathF.Max(Object.Position.Z, mouthZ) };
        for (int i = 0; i < Stars; i++)
        {
            Tween.MoveLocal(Object.Child(i), Outward(i) * (i % 2 == 0 ? 1.15f : 0.85f), Seconds);
            Tween.Scale(Object.Child(i), 0, Seconds).Eased(Eases.BackIn).Then(() => Object.Active = false);
        }
    }

    private static Vector3 Outward(int star) => Vector3.Transform(new Vector3(0, 0.3f, 1), Space.Yaw(360f * star / Stars));
}
