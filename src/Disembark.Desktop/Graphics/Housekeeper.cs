namespace Disembark.Desktop;

/// <summary>
/// Frees what the scene no longer holds, and paints ahead what it holds out of sight, a picture to a frame,
/// so that a card opens without a hitch.
/// </summary>
internal sealed class Housekeeper(MeshCache meshes, TextureCache textures)
{
    /// <summary>A clock leaves a new text behind every second, so a long level needs sweeping too.</summary>
    private const int TexturesBetweenSweeps = 200;

    private readonly DrawList everything = new();
    private readonly Queue<Picture> toPaint = [];
    private (int Load, float Density, int Textures) swept;

    public void Work(Stage stage)
    {
        if (stage.LoadCount != swept.Load || textures.Density != swept.Density || textures.Count > swept.Textures + TexturesBetweenSweeps)
        {
            Sweep(stage);
        }
        else if (toPaint.TryDequeue(out var picture))
        {
            textures.Get(picture);
        }
    }

    private void Sweep(Stage stage)
    {
        everything.Gather(stage, alsoHidden: true);
        meshes.DropAllBut([.. everything.Meshes.SelectMany(draw => (Mesh?[])[draw.Mesh, draw.Mesh.Shadow, draw.Mesh.Outline])]);

        var pictures = everything.Meshes.Select(draw => draw.Material.Texture).OfType<Sprite>().Select(textures.InWorld)
            .Concat(everything.Widgets.Select(draw => draw.Picture).OfType<Picture>())
            .ToHashSet();
        textures.Drop(picture => picture is TextPicture && !pictures.Contains(picture));
        toPaint.Clear();
        foreach (var picture in pictures.Where(picture => !textures.Holds(picture)))
        {
            toPaint.Enqueue(picture);
        }

        swept = (stage.LoadCount, textures.Density, textures.Count);
    }
}
