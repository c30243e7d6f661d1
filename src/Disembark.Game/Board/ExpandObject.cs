using VORTemplate;

/// <summary>Registers one child of its object to be shifted when the board expands.</summary>
public sealed class ExpandObject : Component
{
    public int index;

    protected override void OnStart() => StartRoutine(Register());

    private IEnumerator<Wait> Register()
    {
        yield return Wait.EndOfFrame;
        LevelManager.instance.level.expandObjects.Add(Object.Child(index));
    }
}
