namespace Quorvane.Services;

/// <summary>Brings the outcome of a task back to the frame loop.</summary>
public static class FrameTasks
{
    /// <summary>Runs <paramref name="then"/> on the frame after the task ends, however it ends.</summary>
    public static void ThenOnFrame<T>(this T task, Action<T> then)
        where T : Task
    {
        Runtime runtime = Runtime.Current;

        // A task that ends on the frame thread stays clear of the thread pool, which keeps local runs repeatable.
        if (task.IsCompleted)
            Post();
        else
            task.ContinueWith(_ => Post(), TaskContinuationOptions.ExecuteSynchronously);

        void Post() => runtime.Post(() => then(task));
    }
}
