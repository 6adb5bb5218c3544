/*
 * Logs incoming push messages and runs a store update when a message's data asks for one. OnStart
 * attaches the handlers through InitializeMessaging, and OnDestroy detaches them.
 * OnMessageReceived leaves the requested kind in updateType and calls StartCheckUpdate, whose
 * CheckForUpdate routine queries the store and then starts the immediate or the flexible routine.
 * These routines share updateType and appUpdateManager, so both fields must be set before a check
 * starts.
 */
using Chainfold.Services.Push;
using Chainfold.Services.StoreUpdates;

namespace Chainfold.Game.Online;

/// <summary>Writes push messages to the console, and starts a store update when one asks for it.</summary>
public class PushMessagingManager(IPushMessaging messaging, Func<IStoreUpdateClient> newStoreClient) : Component
{
    /// <summary>
    /// Null until the first StartCheckUpdate. The routines use it without a null check, so start
    /// them only after it is set.
    /// </summary>
    public IStoreUpdateClient? appUpdateManager;
    public string updateType = "";
    public bool IsTestTopic;
    public bool isMessagingInitialized;
    public string testTopicId = "";

    /// <summary>
    /// Expects a finished task, since one still running would be logged as completed. Returns true
    /// only for success, not for a fault or a cancellation.
    /// </summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        Log.Info(operation + (task.IsCanceled ? " canceled." : task.IsFaulted ? " encounted an error." : " completed"));
        // Flatten unwraps nested aggregates so that each real cause gets its own line. Exception
        // is null unless the task faulted, and the loop then runs over an empty list.
        foreach (var failure in task.Exception?.Flatten().InnerExceptions ?? [])
        {
            Log.Info((failure is PushException own ? $"Error.{own.ErrorCode}: " : "") + failure);
        }

        return task.IsCompletedSuccessfully;
    }

    public virtual void OnMessageReceived(object? sender, PushMessage e)
    {
        Log.Info("Received a new message");
        if (e.Notification is { } notification)
        {
            Log.Info($"title: {notification.Title}");
            Log.Info($"body: {notification.Body}");
            if (notification.Android is { } android)
            {
                Log.Info($"android channel_id: {android.ChannelId}");
            }
        }

        if (e.From is { Length: > 0 })
        {
            Log.Info($"from: {e.From}");
        }

        if (e.Link is not null)
        {
            Log.Info($"link: {e.Link}");
        }

        if (e.Data is not { Count: > 0 })
        {
            return;
        }

        Log.Info("data:");
        foreach (var (key, value) in e.Data)
        {
            if (key.Contains("update_type"))
            {
                // Set before the check starts, because CheckForUpdate reads it after its query. A
                // null value becomes empty text, which asks for neither kind of update.
                updateType = value ?? "";
                StartCheckUpdate();
            }

            Log.Info($"  {key}: {value}");
        }
    }

    // The token lets its holder message this device, so it is written nowhere.
    public virtual void OnTokenReceived(object? sender, string token) => Log.Info("A registration token was received.");

    /// <summary>
    /// Call it once per component: a second call would attach the handlers again and handle each
    /// message twice, while OnDestroy removes one pair.
    /// </summary>
    public void InitializeMessaging()
    {
        messaging.MessageReceived += OnMessageReceived;
        messaging.TokenReceived += OnTokenReceived;
        if (IsTestTopic)
        {
            MainThread.Current.ContinueWith(messaging.SubscribeAsync(testTopicId), task => LogTaskCompletion(task, "SubscribeAsync"));
        }

        Log.Info("Push messaging is initialised.");
        // Means that the handlers are attached. The topic subscription is not awaited and may
        // still be running or fail later.
        isMessagingInitialized = true;
    }

    public void StartCheckUpdate()
    {
        appUpdateManager = newStoreClient();
        StartRoutine(CheckForUpdate());
    }

    protected override void OnStart() => InitializeMessaging();

    protected override void OnDestroy()
    {
        messaging.MessageReceived -= OnMessageReceived;
        messaging.TokenReceived -= OnTokenReceived;
    }

    /// <summary>
    /// Call it only once the request has ended, because an Outcome that is still null counts as a
    /// failure and is logged as one.
    /// </summary>
    private static bool Succeeded(IUpdateRequest request)
    {
        if (request.Outcome != UpdateOutcome.Completed)
        {
            Log.Error($"Inapp-update did not finish: {request.Outcome}");
        }

        return request.Outcome == UpdateOutcome.Completed;
    }

    private IEnumerator<Wait> CheckForUpdate()
    {
        var query = appUpdateManager!.GetUpdateInfoAsync();
        yield return Wait.For(query);
        // The wait also ends for a failed or cancelled query, and reading Result would then throw.
        if (!query.IsCompletedSuccessfully)
        {
            Log.Error("Inapp-update operation Not seccessful...");
            yield break;
        }

        Log.Info("Inapp-update Get Result...");
        var info = query.Result;
        // Immediate is tested first, so a type of "flexible,immediate" takes this branch. The
        // match is case-sensitive, and a type with neither word ends in the last branch even if
        // the store has an update.
        if (info.Available && updateType.Contains("immediate"))
        {
            Log.Info("Inapp-update-Immediate Available..");
            StartRoutine(StartImmediateUpdate(info, new UpdateOptions(IsImmediate: true)));
        }
        else if (info.Available && updateType.Contains("flexible"))
        {
            Log.Info("Inapp-update-Flexible Available..");
            StartRoutine(StartFlexibleUpdate(info, new UpdateOptions(IsImmediate: false)));
        }
        else
        {
            Log.Info("Inapp-update Not-Available..");
        }
    }

    private IEnumerator<Wait> StartImmediateUpdate(UpdateInfo info, UpdateOptions options)
    {
        Log.Info("Inapp-update-Immediate Download procces start...");
        var request = appUpdateManager!.StartUpdate(info, options);
        yield return Wait.Until(() => request.Outcome is not null);
        if (Succeeded(request))
        {
            Log.Info("Inapp-update-Immediate process Complete...");
        }
    }

    private IEnumerator<Wait> StartFlexibleUpdate(UpdateInfo info, UpdateOptions options)
    {
        var request = appUpdateManager!.StartUpdate(info, options);
        // The event handles the end of the download; the loop below only logs progress, and stops
        // at any outcome, failure included.
        request.Completed += OnFlexibleUpdateComplete;
        while (request.Outcome is null)
        {
            Log.Info($"Inapp-update-Flexible Progress  {request.DownloadProgress}");
            yield return Wait.NextFrame;
        }
    }

    private void OnFlexibleUpdateComplete(IUpdateRequest request)
    {
        if (!Succeeded(request))
        {
            return;
        }

        Log.Info("Inapp-update-Flexible Download Complete...");
        // A flexible update has two stages: the finished download takes effect only through this
        // second call to the store client, so a failed download must return before it.
        StartRoutine(CompleteFlexibleUpdate());
    }

    private IEnumerator<Wait> CompleteFlexibleUpdate()
    {
        yield return Wait.For(appUpdateManager!.CompleteUpdateAsync());
    }
}
