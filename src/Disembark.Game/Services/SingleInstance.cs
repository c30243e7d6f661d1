namespace VORTemplate;

/// <summary>The two ways in which a manager becomes its class's <c>instance</c>.</summary>
internal static class SingleInstance
{
    /// <summary>For a manager that lives as long as its scene. A second one is left alone.</summary>
    public static void ClaimForScene<T>(ref T instance, T manager)
        where T : Component
    {
        if (!Component.Exists(instance))
        {
            instance = manager;
        }
    }

    /// <summary>For a manager that outlives its scene. A second one is removed.</summary>
    public static bool ClaimForGood<T>(ref T instance, T manager)
        where T : Component
    {
        if (Component.Exists(instance))
        {
            manager.Remove();
            return false;
        }

        instance = manager;
        manager.Object.OutliveScene();
        return true;
    }
}
