using VORTemplate;

/// <summary>The row of slots. Three passengers of one colour in it merge, and a full row without three loses.</summary>
public sealed class MatchArea : Component
{
    public const float SlotSpacing = 1.5f;

    private const float SlideSeconds = 0.1f;
    private const float FailCheckSeconds = 2;
    private const int MergeCount = 3;

    /// <summary>In the order in which they are filled.</summary>
    public List<Slot> slots = [];

    /// <summary>How many passengers of each colour index stand in the slots.</summary>
    public List<int> indexCount = [];

    /// <summary>Lengthens the row on screen. The new slot is never filled.</summary>
    public void AddSlot()
    {
        var slot = slots[^1].Object.Clone().Get<Slot>();
        (slot.index, slot.taken) = (Slot.NoColor, false);
        Tween.MoveLocalX(slot.Object, slot.Object.LocalPosition.X + SlotSpacing, SlideSeconds);
        Tween.MoveX(Object, Object.Position.X - SlotSpacing / 2, SlideSeconds);
    }

    /// <summary>The merge test.</summary>
    public void Control()
    {
        for (int color = 0; color < indexCount.Count; color++)
        {
            if (indexCount[color] >= MergeCount)
            {
                MergeThree(color);
            }
        }
    }

    /// <summary>The test for a full row, which must hold twice before the level is lost.</summary>
    public void FailControl(bool first)
    {
        if (slots.TrueForAll(slot => slot.taken) && indexCount.TrueForAll(count => count < MergeCount))
        {
            StartRoutine(FailDelay(first));
        }
    }

    public IEnumerator<Wait> FailDelay(bool first)
    {
        yield return Wait.Seconds(FailCheckSeconds);
        if (first)
        {
            FailControl(false);
        }
        else
        {
            LevelManager.instance.Fail();
        }
    }

    private void MergeThree(int color)
    {
        int merged = 0;
        foreach (var slot in slots.Where(slot => slot.index == color))
        {
            slot.Merge();
            if (++merged == MergeCount)
            {
                Control();
                indexCount[color] -= MergeCount;
                return;
            }
        }
    }
}
