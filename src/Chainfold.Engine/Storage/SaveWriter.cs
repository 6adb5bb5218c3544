namespace Chainfold.Engine.Storage;

/// <summary>Writes whole saves on a worker thread, so that a frame never waits on the disk.</summary>
/// <remarks>
/// Every save holds all the stored files of one moment, so only the newest one matters: one save is written at a time,
/// and one that comes while another waits takes its place. A save stops at its first failed file, which is logged once,
/// and is then dropped: the next save writes every file again.
/// <para>
/// The last file of a save describes the others, so a save has landed once that file is written and the folder synced.
/// The folder is synced before that file too, since nothing else keeps its rename from reaching the disk before theirs.
/// Until then, the files that it wrote are newer than the last save that landed whole; a later write of such a file
/// replaces it and keeps its previous copy, which is that save's, so that a restart can always put that save back.
/// </para>
/// </remarks>
internal sealed class SaveWriter : IDisposable
{
    private readonly DataFolder folder;
    private readonly object gate = new();
    private readonly Thread worker;

    // The files on the disk that no save which landed whole wrote; guarded by the gate.
    private readonly HashSet<string> newerThanLastWholeSave = [];

    private IReadOnlyList<(string Name, string Text)>? waiting;
    private bool isWriting;
    private bool isStopping;
    private bool wasLastWritten = true;
    private int failedInARow;

    public SaveWriter(DataFolder folder)
    {
        this.folder = folder;
        worker = new Thread(WriteWhatComes) { IsBackground = true, Name = "Saving" };
        worker.Start();
    }

    /// <summary>How many saves have been handed over.</summary>
    public int SavesHandedOver { get; private set; }

    /// <summary>How many of the saves written since the last one that landed whole have failed; 0 once one lands.</summary>
    public int FailedInARow => Volatile.Read(ref failedInARow);

    /// <summary>Hands a whole save to the worker, in the order its files are written. Main thread only.</summary>
    public void HandOver(IReadOnlyList<(string Name, string Text)> save)
    {
        lock (gate)
        {
            waiting = save;
            Monitor.PulseAll(gate);
        }

        SavesHandedOver++;
    }

    /// <summary>Says that the file on the disk is not the one that the last whole save wrote, so that its previous copy is kept.</summary>
    public void KeepPreviousCopyOf(string name)
    {
        lock (gate)
        {
            newerThanLastWholeSave.Add(name);
        }
    }

    /// <summary>Waits until every save handed over has been written or has failed, and says whether the last one is on the disk.</summary>
    public bool WaitUntilWritten()
    {
        lock (gate)
        {
            while (waiting is not null || isWriting)
            {
                Monitor.Wait(gate);
            }

            return wasLastWritten;
        }
    }

    /// <summary>Stops after the file being written; what waits is lost, as it would be in a crash.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }

        worker.Join();
    }

    private void WriteWhatComes()
    {
        while (true)
        {
            IReadOnlyList<(string Name, string Text)> save;
            lock (gate)
            {
                while (waiting is null && !isStopping)
                {
                    Monitor.Wait(gate);
                }

                if (isStopping)
                {
                    return;
                }

                (save, waiting, isWriting) = (waiting!, null, true);
            }

            bool isWritten = false;
            try
            {
                isWritten = Write(save);
            }
            catch (Exception exception)
            {
                // A defect must not end the worker, or every later save would wait for ever.
                Log.Exception(exception);
            }

            lock (gate)
            {
                (wasLastWritten, isWriting) = (isWritten, false);
                Volatile.Write(ref failedInARow, isWritten ? 0 : failedInARow + 1);
                Monitor.PulseAll(gate);
            }
        }
    }

    private bool Write(IReadOnlyList<(string Name, string Text)> save)
    {
        // The system keeps the renames of different files in no order until the folder is synced, so the last file,
        // which commits the save, is renamed into place only once the others' renames are on the disk.
        for (int index = 0; index < save.Count; index++)
        {
            var (name, text) = save[index];
            if (index > 0 && index == save.Count - 1 && !folder.TrySyncFolder())
            {
                return false;
            }

            bool isPreviousCopyKept;
            lock (gate)
            {
                isPreviousCopyKept = newerThanLastWholeSave.Contains(name);
            }

            if (Volatile.Read(ref isStopping) || !folder.TryWrite(name, text, replacesPreviousCopy: !isPreviousCopyKept))
            {
                return false;
            }

            lock (gate)
            {
                newerThanLastWholeSave.Add(name);
            }
        }

        lock (gate)
        {
            newerThanLastWholeSave.ExceptWith(save.Select(file => file.Name));
        }

        return folder.TrySyncFolder();
    }
}
