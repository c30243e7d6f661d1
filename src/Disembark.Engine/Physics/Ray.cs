namespace Disembark.Engine;

/// <param name="Direction">Of unit length.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

public readonly record struct RayHit(SceneObject Object, Vector3 Point);

/// <summary>A set of object layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet Of(int layer) => new(1u << layer);

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
