namespace Disembark.Engine;

/// <summary>Where named integers last from one run to the next.</summary>
public interface IStorage
{
    /// <exception cref="CannotRunException">There may be values, and they cannot be read just now.</exception>
    Dictionary<string, int> Load();

    /// <returns>Whether the values are stored.</returns>
    bool Save(IReadOnlyDictionary<string, int> values);
}
