namespace Disembark.Engine;

/// <summary>Where named integers last from one run to the next. Neither call throws.</summary>
public interface IStorage
{
    Dictionary<string, int> Load();

    void Save(IReadOnlyDictionary<string, int> values);
}
