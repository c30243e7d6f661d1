namespace VORTemplate;

/// <summary>The toolkit answers a request for something that is not there with a warning and nothing more.</summary>
internal static class Missing
{
    public static T? WarnIfNull<T>(T? found, string what)
        where T : class
    {
        if (found is null)
        {
            Runtime.Current.Host.Log.Warn($"Could not find {what}.");
        }

        return found;
    }
}
