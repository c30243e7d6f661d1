namespace Disembark.Engine;

/// <summary>Templates, sprites and materials by path. Each is made when it is first asked for.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public void Add(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    public T? Find<T>(string path)
        where T : class => entries.GetValueOrDefault(path)?.Value as T;

    public T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");
}
