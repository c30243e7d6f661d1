namespace Disembark.Engine;

/// <summary>An event that runs its listeners at once, in the order they were added.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Listen(Action listener) => listeners += listener;

    public void Raise() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    private Action<T>? listeners;

    public void Listen(Action<T> listener) => listeners += listener;

    public void Raise(T value) => listeners?.Invoke(value);
}
