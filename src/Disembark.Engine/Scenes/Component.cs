using System.Diagnostics.CodeAnalysis;

namespace Disembark.Engine;

/// <summary>One behaviour of a scene object. The engine calls its steps; a removed component gets no more.</summary>
public abstract class Component
{
    private bool created;

    public SceneObject Object { get; private set; } = null!;

    public bool IsRemoved { get; private set; }

    internal bool IsLive => !IsRemoved && Object.IsLive;

    protected static Runtime Runtime => Runtime.Current;

    /// <summary>Whether a reference leads to a component that has not been removed.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsRemoved: false };

    /// <summary>Runs a routine at once up to its first wait. It ends with this component.</summary>
    public void StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void RemoveAtEndOfFrame() => Runtime.Stage.AtEndOfFrame(Remove);

    /// <summary>Takes this component off its object, which stays.</summary>
    public void Remove()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        Object.Components.Remove(this);
        if (created)
        {
            OnRemove();
        }
    }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        OnAttach();
    }

    internal void Create()
    {
        if (!created && !IsRemoved)
        {
            created = true;
            Runtime.Stage.AwaitStart(this);
            OnCreate();
        }
    }

    internal Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        copy.created = false;
        return copy;
    }

    /// <summary>On being put on an object, dormant or not: the place to add a companion component.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>On entering the scene, active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Before the first physics or frame step, which waits until the object is active.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>The pointer went down on this object's collider, or on a graphic on or below this object.</summary>
    protected internal virtual void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>That press ended, wherever the pointer is now.</summary>
    protected internal virtual void OnRelease(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDraw(DrawList list)
    {
    }

    /// <summary>
    /// On a clone, which begins as a shallow copy: the place to re-point references into the new tree
    /// and to stop sharing collections with the original.
    /// </summary>
    protected internal virtual void OnClone(CloneMap map)
    {
    }

    protected virtual void OnRemove()
    {
    }
}
