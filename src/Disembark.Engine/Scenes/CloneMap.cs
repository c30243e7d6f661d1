using System.Diagnostics.CodeAnalysis;

namespace Disembark.Engine;

/// <summary>Leads from the objects and components of a tree to those of its clone.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> copies = [];

    /// <summary>The copy of something within the tree; anything outside it stays itself.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public T? Of<T>(T? original)
        where T : class => original is not null && copies.TryGetValue(original, out object? copy) ? (T)copy : original;

    internal void Add(object original, object copy) => copies.Add(original, copy);

    internal void Repoint()
    {
        foreach (var component in copies.Values.OfType<Component>())
        {
            component.OnClone(this);
        }
    }
}
