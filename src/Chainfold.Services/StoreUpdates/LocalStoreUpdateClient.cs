/*
 * Acts out a store update from a small JSON description. The description is read on request,
 * StartUpdate starts a one-second timer, and the timer's end gives the request the outcome that
 * the description names. Progress is worked out from the clock whenever it is asked for, so
 * nothing has to advance it.
 */
namespace Chainfold.Services.StoreUpdates;

/// <summary>Acts out the update that store-update.json in the data folder describes. Nothing is downloaded or run.</summary>
public sealed class LocalStoreUpdateClient(DataFolder folder, TimeProvider clock, MainThread mainThread) : IStoreUpdateClient
{
    private const string FileName = "store-update.json";
    private static readonly TimeSpan DownloadTime = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A missing file reads as the defaults: no update available.
    /// </summary>
    public Task<UpdateInfo> GetUpdateInfoAsync() => Task.Run(() => folder.Exists(FileName) ? ServiceJson.Read<UpdateInfo>(folder.Read(FileName)) : new UpdateInfo());

    public IUpdateRequest StartUpdate(UpdateInfo info, UpdateOptions options)
    {
        var request = new Request(clock, clock.GetTimestamp());
        mainThread.ContinueWith(Task.Delay(DownloadTime, clock), _ => request.Finish(info.Outcome));
        return request;
    }

    public Task CompleteUpdateAsync()
    {
        Log.Info("The local store has nothing to install.");
        return Task.CompletedTask;
    }

    private sealed class Request(TimeProvider clock, long start) : IUpdateRequest
    {
        public event Action<IUpdateRequest>? Completed;

        public UpdateOutcome? Outcome { get; private set; }
        /// <summary>
        /// Half a second after the start this is 0.5; the clamp holds it at 1 from one second on,
        /// even if Finish has yet to run.
        /// </summary>
        public float DownloadProgress => (float)Math.Clamp(clock.GetElapsedTime(start) / DownloadTime, 0, 1);

        public void Finish(UpdateOutcome outcome)
        {
            // Set before the event, so that a handler finds the outcome in place.
            Outcome = outcome;
            Completed?.Invoke(this);
        }
    }
}
