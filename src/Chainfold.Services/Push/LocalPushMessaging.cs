/*
 * Polls an inbox folder and turns each JSON file in it into one message event. The first
 * MessageReceived handler starts the timer, which calls Poll; Poll reads the files in name order
 * and Take deletes each good one before posting Deliver to the main thread. Deliver then checks
 * the topic and the listeners. A file that cannot be read as a message is renamed, so the *.json
 * search no longer finds it. The polling lock guards the retry counts and the set of known
 * troubles.
 */
using System.Text.Json;

namespace Chainfold.Services.Push;

/// <summary>Takes messages from JSON files dropped into the data folder's inbox, once somebody listens.</summary>
/// <remarks>Neither the inbox nor a file in it is followed if it is a link: what it points at stays unread and in place.</remarks>
public sealed class LocalPushMessaging(DataFolder folder, TimeProvider clock, MainThread mainThread) : IPushMessaging, IDisposable
{
    private const string Inbox = "inbox";
    private const int LargestMessageInBytes = 64 * 1024;

    // A file may be caught while it is still being written: it is tried at this many polls in a row that find it unchanged.
    private const int TriesOfAnUnchangedFile = 3;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(2);

    private readonly HashSet<string> topics = [];
    private readonly HashSet<string> troubles = [];
    private readonly Dictionary<string, (long Length, int Tries)> unfinished = [];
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

            // The timer is made once and runs until Dispose. Removing the last handler does not
            // stop it: files are still taken, and Deliver drops their messages.
            timer = clock.CreateTimer(_ => Poll(), null, PollInterval, PollInterval);
            // This is raised once, with a new random token, so a TokenReceived handler added after
            // the posted step has run gets nothing.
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
        // A poll that outlasts the interval can meet the next tick; the lock makes the second
        // wait, so no file is taken twice.
        lock (polling)
        {
            Survive(() =>
            {
                if (folder.KindOf(Inbox) == PathKind.Link)
                {
                    throw new IOException($"{folder.PathOf(Inbox)} is a link, which is not followed.");
                }

                // The folder is created if absent. Ordinal order compares characters, so 10.json
                // is taken before 2.json; names need leading zeros to arrive in number order.
                var files = Directory.CreateDirectory(folder.PathOf(Inbox)).GetFiles("*.json").OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
                // Forgetting files that have gone lets a later file of the same name start with a
                // full set of tries.
                foreach (string gone in unfinished.Keys.Except(files.Select(file => file.Name)).ToList())
                {
                    unfinished.Remove(gone);
                }

                foreach (var file in files)
                {
                    // Each file has its own guard, so one that is locked or unreadable stays for
                    // the next poll without holding up those after it.
                    Survive(() => Take(file));
                }
            });
        }
    }

    private void Take(FileInfo file)
    {
        PushMessage message;
        try
        {
            message = ServiceJson.Read<PushMessage>(folder.Read(Path.Combine(Inbox, file.Name), LargestMessageInBytes));
        }
        catch (InvalidDataException exception)
        {
            Reject(file, exception.Message);
            return;
        }
        catch (JsonException exception)
        {
            // A broken file seen at 40 bytes and then three times at 90 gives tries of 1, 1, 2 and
            // 3, and is rejected at the last. Any change in length starts the count again.
            var (length, tries) = unfinished.GetValueOrDefault(file.Name);
            tries = length == file.Length ? tries + 1 : 1;
            unfinished[file.Name] = (file.Length, tries);
            if (tries >= TriesOfAnUnchangedFile)
            {
                Reject(file, exception.Message);
            }

            return;
        }

        unfinished.Remove(file.Name);
        // Deletion comes before posting: if it fails, the message is not delivered and the file is
        // read again at the next poll. Posting first would deliver it at every poll until the
        // deletion worked.
        file.Delete();
        mainThread.Post(() => Deliver(message));
    }

    private void Deliver(PushMessage message)
    {
        // A message without a topic goes to the listeners unfiltered. Topics match by exact case
        // and are checked at delivery, not when the file is read.
        if (message.Topic is { } topic && !topics.Contains(topic))
        {
            Log.Info($"A push message for the topic \"{topic}\" is dropped: nothing is subscribed to it.");
        }
        else if (messageReceived is null)
        {
            Log.Info("A push message is dropped: nothing listens for messages any more.");
        }
        else
        {
            messageReceived.Invoke(this, message);
        }
    }

    private void Reject(FileInfo file, string reason)
    {
        // MoveTo changes the FileInfo to the new path, so the old name is kept for the retry table
        // and the warning.
        string name = file.Name;
        unfinished.Remove(name);
        file.MoveTo(file.FullName + ".rejected", overwrite: true);
        Log.Warning($"The push inbox: {name} is no message and is set aside as {file.Name}: {reason}");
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
