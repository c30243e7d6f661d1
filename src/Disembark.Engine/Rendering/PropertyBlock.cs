namespace Disembark.Engine;

/// <summary>Named values for the shader. On a renderer they take the place of its material's.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, float> numbers = [];

    public Color? FindColor(string name) => colors.TryGetValue(name, out var color) ? color : null;

    public float? FindNumber(string name) => numbers.TryGetValue(name, out float number) ? number : null;

    public void Set(string name, Color color) => colors[name] = color;

    public void Set(string name, float number) => numbers[name] = number;

    /// <summary>Becomes a copy of another block, or empty if there is none.</summary>
    internal void CopyFrom(PropertyBlock? other)
    {
        colors.Clear();
        numbers.Clear();
        foreach (var (name, color) in other?.colors ?? [])
        {
            Set(name, color);
        }

        foreach (var (name, number) in other?.numbers ?? [])
        {
            Set(name, number);
        }
    }
}
