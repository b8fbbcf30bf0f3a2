namespace Orindel.Engine.Logging;

internal static class Callbacks
{
    /// <summary>Runs foreign code whose failure must not disturb what comes after it.</summary>
    public static void Run(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
