namespace Disembark.Engine;

/// <summary>Storage for a run that must leave nothing on the disk.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, int> Saved { get; private set; } = [];

    public Dictionary<string, int> Load() => new(Saved);

    public bool Save(IReadOnlyDictionary<string, int> values)
    {
        Saved = new Dictionary<string, int>(values);
        return true;
    }
}
