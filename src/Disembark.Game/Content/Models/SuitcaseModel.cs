/*
 * Builds the case once, when the class is first used, as a shell with strips on its top, plus
 * fittings and a handle. The shell casts its shadow through a coarser block that is 4% smaller.
 * Fittings and handle get an empty builder as their caster, so they add no shadow of their own.
 */
namespace Disembark.Game.Content;

/// <summary>A trolley case, lying on its back round the origin with its handle toward +z.</summary>
public static class SuitcaseModel
{
    public static readonly Vector3 Size = new(0.8f, 0.3f, 0.68f);

    /// <summary>
    /// The middle of the underside, 0.15 below the origin. It must stay above Shell and Fittings,
    /// because static fields are set in textual order.
    /// </summary>
    private static readonly Vector3 Foot = Space.Down * Size.Y / 2;

    public static readonly Mesh Shell = BuildShell();

    public static readonly Mesh Fittings = new MeshBuilder().Painted(Palette.Ink)
        .Patch(Foot + Space.Up * 0.08f, Shapes.Rounded(Size.X + 0.08f, Size.Z + 0.1f, 0.17f, 2))
        .Painted(Palette.Steel)
        .Disc(new Vector3(-0.27f, -0.06f, -0.39f), 0.085f, 6).Disc(new Vector3(0.27f, -0.06f, -0.39f), 0.085f, 6)
        .Build()
        .Casting(new MeshBuilder());

    public static readonly Mesh Handle = new MeshBuilder()
        .Painted(Palette.Steel).Border(new Vector3(0, 0, 0.34f), Shapes.Rounded(0.4f, 0.28f, 0.08f, 1), 0.06f)
        .Build()
        .Casting(new MeshBuilder());

    private static Mesh BuildShell()
    {
        var mesh = new MeshBuilder().Block(Foot, Size, 0.13f, 2).Tinted(0.84f);
        foreach (float x in (ReadOnlySpan<float>)[-0.19f, 0, 0.19f])
        {
            mesh.Patch(new Vector3(x, Size.Y / 2 + Layout.Film, 0), Shapes.Rounded(0.06f, 0.4f, 0.028f, 1));
        }

        return mesh.Build().Casting(new MeshBuilder().Block(Foot, Size * 0.96f, 0.12f));
    }
}
