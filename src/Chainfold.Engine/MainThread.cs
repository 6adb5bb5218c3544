using System.Collections.Concurrent;

namespace Chainfold.Engine;

/// <summary>The way back from a worker thread: what is posted here runs at the start of the next frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> pending = new();

    /// <summary>The live run's queue. Take it on the main thread and hand it to the worker.</summary>
    public static MainThread Current => Runtime.Current.MainThread;

    public void Post(Action action) => pending.Enqueue(action);

    public void ContinueWith<TTask>(TTask task, Action<TTask> continuation)
        where TTask : Task =>
        task.ContinueWith(_ => Post(() => continuation(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    internal void RunPending()
    {
        for (int left = pending.Count; left > 0 && pending.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
