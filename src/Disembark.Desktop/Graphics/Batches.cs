/*
 * Groups a frame's visible meshes by mesh, surface and texture, so that each group can be drawn as
 * one run of instances. Sort tests each draw against the camera, collects the survivors by key,
 * then lays the groups end to end in one list. A Batch gives a group's place in that list, and
 * both All and Instances hold good until the next Sort.
 */
using System.Runtime.InteropServices;

namespace Disembark.Desktop;

/// <summary>What must be the same for meshes to be drawn in one call.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Surface Surface, Sprite? Texture, Vector2 TextureOffset, bool IsOutlined);

internal readonly record struct Batch(BatchKey Key, int First, int Count);

/// <summary>Sorts a frame's meshes into runs of instances, and leaves out those that cannot be seen.</summary>
internal sealed class Batches
{
    /// <summary>How far beyond the window, in world units, a thing may still throw its shadow into it.</summary>
    private const float ShadowReach = 1;

    private readonly Dictionary<BatchKey, int> groupOf = [];
    /// <summary>
    /// The lists are emptied but kept from frame to frame, so that their memory is used again.
    /// </summary>
    private readonly List<List<Instance>> groups = [];
    private readonly List<Instance> instances = [];

    public List<Batch> All { get; } = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public void Sort(List<MeshDraw> draws, Camera camera)
    {
        groupOf.Clear();
        var (view, reach) = (camera.View, camera.Extent / 2 + new Vector2(ShadowReach));
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (IsInView(draw.Mesh, draw.Transform * view, reach))
            {
                Add(draw);
            }
        }

        All.Clear();
        instances.Clear();
        foreach (var (key, group) in groupOf)
        {
            // Groups of 3 and 2 instances become runs that start at 0 and 3.
            All.Add(new Batch(key, instances.Count, groups[group].Count));
            instances.AddRange(groups[group]);
            groups[group].Clear();
        }
    }

    /// <summary>
    /// Tests the box around the mesh in X and Y, but not in depth. The absolute values of the
    /// turned axes give the box's half-size in view: a half of 0.5 each way, turned by 45 degrees
    /// about the view axis, spreads to 0.35 + 0.35, about 0.71.
    /// </summary>
    private static bool IsInView(Mesh mesh, Matrix4x4 toView, Vector2 reach)
    {
        var (min, max) = mesh.Bounds;
        var half = (max - min) / 2;
        var middle = Vector3.Transform(min + half, toView).AsVector2();
        var spread = Vector4.Abs(toView.X) * half.X + Vector4.Abs(toView.Y) * half.Y + Vector4.Abs(toView.Z) * half.Z;
        return Vector2.LessThanAll(Vector2.Abs(middle) - spread.AsVector2(), reach);
    }

    private void Add(in MeshDraw draw)
    {
        var material = draw.Material;
        float outline = draw.OutlineWidth;
        var key = new BatchKey(draw.Mesh, material.Surface, material.Texture, material.TextureOffset, outline > 0);
        if (!groupOf.TryGetValue(key, out int group))
        {
            group = groupOf.Count;
            groupOf.Add(key, group);
            if (group == groups.Count)
            {
                groups.Add([]);
            }
        }

        // The fourth column is left out, as it is 0, 0, 0, 1 for a transform without perspective.
        var columns = Matrix4x4.Transpose(draw.Transform);
        groups[group].Add(new Instance(columns.X, columns.Y, columns.Z, draw.Color.ToVector(), draw.Emission.ToVector() with { W = material.Gloss }, outline));
    }
}
