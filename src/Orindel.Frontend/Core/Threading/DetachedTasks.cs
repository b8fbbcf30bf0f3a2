namespace Orindel.Frontend.Core.Threading;

public static class DetachedTasks
{
    /// <summary>Lets a task run on with nobody waiting for it. If it fails, that is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
