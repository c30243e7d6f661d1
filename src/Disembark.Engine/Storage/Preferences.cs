namespace Disembark.Engine;

/// <summary>Integers under text keys. What is written lasts once it has been saved.</summary>
public sealed class Preferences(IStorage storage)
{
    private readonly Dictionary<string, int> values = storage.Load();
    private bool lastSaveFailed;

    public int Read(string key, int whenAbsent) => values.GetValueOrDefault(key, whenAbsent);

    public void Write(string key, int value) => values[key] = value;

    public void Save() => lastSaveFailed = !storage.Save(values);

    internal void RetryFailedSave()
    {
        if (lastSaveFailed)
        {
            Save();
        }
    }
}
