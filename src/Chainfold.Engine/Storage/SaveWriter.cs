namespace Chainfold.Engine.Storage;

/// <summary>Writes whole files on a worker thread, so that a frame never waits on the disk.</summary>
/// <remarks>
/// The main thread hands over the files of a frame at its end, as one batch. Batches are written one at a time and in
/// order, each in the order its files were given with the one marked last at the end; a batch that arrives while another
/// is waiting takes its place, keeping the older texts of files it does not name. A batch stops at its first failed file,
/// which is logged once, and what is left of it goes out with the next one.
/// </remarks>
internal sealed class SaveWriter : IDisposable
{
    private readonly DataFolder folder;
    private readonly object gate = new();
    private readonly Thread worker;

    private SaveBatch taking = new();
    private SaveBatch? waiting;
    private SaveBatch? leftOver;
    private bool isWriting;
    private bool isStopping;

    public SaveWriter(DataFolder folder)
    {
        this.folder = folder;
        worker = new Thread(WriteWhatComes) { IsBackground = true, Name = "Saving" };
        worker.Start();
    }

    /// <summary>How many batches have been handed over.</summary>
    public int BatchesHandedOver { get; private set; }

    /// <summary>Adds a file to this frame's batch. Main thread only.</summary>
    public void Add(string name, string text) => taking.Add(name, text);

    /// <summary>Adds the file that is written after all the others of its batch. Main thread only.</summary>
    public void AddLast(string name, string text) => taking.Last = (name, text);

    /// <summary>Hands this frame's files to the worker, and the last time also what failed before. Main thread only.</summary>
    public void HandOver(bool isLast = false)
    {
        lock (gate)
        {
            if (taking.IsEmpty && (!isLast || leftOver is null))
            {
                return;
            }

            waiting = SaveBatch.Merge(SaveBatch.Merge(leftOver, waiting), taking);
            leftOver = null;
            Monitor.PulseAll(gate);
        }

        taking = new SaveBatch();
        BatchesHandedOver++;
    }

    /// <summary>Waits until everything handed over has been written or has failed.</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            while (waiting is not null || isWriting)
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Hands this frame's files over, waits for them, and says whether all that was handed over is on the disk.</summary>
    /// <remarks>Only for the steps before the first frame, when no frame is kept waiting. Main thread only.</remarks>
    public bool WriteNow()
    {
        HandOver(isLast: true);
        WaitUntilWritten();
        lock (gate)
        {
            return leftOver is null;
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
            SaveBatch batch;
            lock (gate)
            {
                while (waiting is null && !isStopping)
                {
                    Monitor.Wait(gate);
                }

                if (Volatile.Read(ref isStopping))
                {
                    return;
                }

                (batch, waiting, isWriting) = (waiting!, null, true);
            }

            SaveBatch? rest;
            try
            {
                rest = Write(batch);
            }
            catch (Exception exception)
            {
                // A defect must not end the worker, or every later save would wait for ever.
                Log.Exception(exception);
                rest = batch;
            }

            lock (gate)
            {
                // What failed goes out again before anything newer, so that the preferences never overtake its files.
                if (waiting is null)
                {
                    leftOver = rest;
                }
                else
                {
                    waiting = SaveBatch.Merge(rest, waiting);
                }

                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Returns what could not be written.</summary>
    private SaveBatch? Write(SaveBatch batch)
    {
        var files = batch.InOrder().ToList();
        for (int index = 0; index < files.Count; index++)
        {
            var (name, text) = files[index];
            if (Volatile.Read(ref isStopping))
            {
                return null;
            }

            if (!folder.TryWrite(name, text))
            {
                return SaveBatch.Of(files[index..], batch.Last);
            }
        }

        return null;
    }
}
