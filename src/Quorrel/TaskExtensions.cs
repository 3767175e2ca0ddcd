namespace Quorrel;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting. Its failure is dropped: neither thrown nor logged.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompletedSuccessfully)
            return;

        // Reading the exception marks it as observed, so the finalizer does not report it either.
        task.ContinueWith(
            static faulted => _ = faulted.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }
}
