namespace Chainfold.Services.Push;

/// <summary>Takes messages from JSON files dropped into the data folder's inbox, once somebody listens.</summary>
public sealed class LocalPushMessaging(DataFolder folder, TimeProvider clock, MainThread mainThread) : IPushMessaging, IDisposable
{
    private const int LargestMessageInBytes = 64 * 1024;
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(2);

    private readonly string inbox = folder.PathOf("inbox");
    private readonly HashSet<string> topics = [];
    private readonly HashSet<string> troubles = [];
    private readonly Lock polling = new();
    private EventHandler<PushMessage>? messageReceived;
    private ITimer? timer;

    public event EventHandler<PushMessage>? MessageReceived
    {
        add
        {
            messageReceived += value;
            if (timer is not null)
            {
                return;
            }

            timer = clock.CreateTimer(_ => Poll(), null, PollInterval, PollInterval);
            mainThread.Post(() => TokenReceived?.Invoke(this, Guid.NewGuid().ToString("N")));
        }

        remove => messageReceived -= value;
    }

    public event EventHandler<string>? TokenReceived;

    public Task SubscribeAsync(string topic)
    {
        if (string.IsNullOrWhiteSpace(topic))
        {
            return Task.FromException(new PushException("InvalidTopicName", "A topic needs a name."));
        }

        topics.Add(topic);
        return Task.CompletedTask;
    }

    public void Dispose() => timer?.Dispose();

    private void Poll()
    {
        lock (polling)
        {
            Survive(() =>
            {
                foreach (var file in Directory.CreateDirectory(inbox).GetFiles("*.json").OrderBy(file => file.Name, StringComparer.Ordinal))
                {
                    Survive(() => Take(file));
                }
            });
        }
    }

    // The file is renamed before it is read, so that one which is no message is looked at only once.
    private void Take(FileInfo file)
    {
        if (file.Length == 0)
        {
            return;
        }

        file.MoveTo(file.FullName + ".rejected", overwrite: true);
        if (file.Length > LargestMessageInBytes)
        {
            throw new InvalidDataException($"{file.Name} is too large.");
        }

        var message = ServiceJson.Read<PushMessage>(File.ReadAllText(file.FullName));
        file.Delete();
        mainThread.Post(() =>
        {
            if (message.Topic is null || topics.Contains(message.Topic))
            {
                messageReceived?.Invoke(this, message);
            }
        });
    }

    private void Survive(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            // A broken inbox fails in the same way at every poll; once is enough to say so.
            if (exception is not (IOException or UnauthorizedAccessException) || troubles.Add(exception.Message))
            {
                Log.Warning($"The push inbox: {exception.Message}");
            }
        }
    }
}
