namespace Disembark.Game.Content;

/// <summary>Stars that fly apart and shrink away where a suitcase is taken.</summary>
public sealed class StarBurst : Component
{
    private const int Stars = 9;
    private const float Seconds = 0.55f;

    public static SceneObject Build()
    {
        var burst = new SceneObject(Seat.StarsPath);
        for (int star = 0; star < Stars; star++)
        {
            burst.AddSprite("star", star % 2 == 0 ? 0.75f : 0.5f, Vector3.Zero);
        }

        burst.Add(new StarBurst());
        return burst;
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < Stars; i++)
        {
            var way = MeshBuilder.OnCircle((float)i / Stars) * (i % 2 == 0 ? 1.15f : 0.8f);
            Tween.MoveLocal(Object.Child(i), new Vector3(way.X, 0.6f, way.Y), Seconds);
            Tween.Scale(Object.Child(i), 0, Seconds).Eased(Eases.BackIn).Then(() => Object.Active = false);
        }
    }
}
