// Writes the log's lines off the frame thread, in the order they were logged: to standard output,
// standard error and the log file. The file is flushed whenever the queue runs dry, so a quiet
// moment has everything on disk; Flush waits for what is pending (at exit, on a crash). Nothing
// here throws into the game: a file that fails is dropped with one line on standard error.
namespace SunnyPark.Platform.Diagnostics;

internal sealed class LogWriter(TextWriter standardOutput, TextWriter standardError) : IThreadPoolWorkItem
{
    private readonly Queue<(string Line, LogStream Stream)> pending = new();
    // A change of file rides the queue as a line without text, so it keeps its place among the lines.
    private readonly Queue<Action> changes = new();
    private readonly object gate = new();
    private TextWriter? file;
    private string fileName = "";
    private bool writing;

    /// <summary>Every later line of the file stream goes to this writer; lines queued before it keep their place.</summary>
    public void UseFile(TextWriter writer, string name) => Enqueue(() => (file, fileName) = (writer, name));

    public void Write(string line, LogStream stream)
    {
        lock (gate)
        {
            pending.Enqueue((line, stream));
            StartIfIdle();
        }
    }

    /// <summary>Waits until every line logged so far is written and the file flushed.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (writing || pending.Count > 0) Monitor.Wait(gate);
        }
    }

    /// <summary>Writes what is pending, then closes the file.</summary>
    public void CloseFile()
    {
        Enqueue(DropFile);
        Flush();
    }

    private void Enqueue(Action change)
    {
        lock (gate)
        {
            changes.Enqueue(change);
            pending.Enqueue((string.Empty, LogStream.Change));
            StartIfIdle();
        }
    }

    private void StartIfIdle()
    {
        if (writing) return;
        writing = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => Drain();

    private void Drain()
    {
        while (true)
        {
            (string Line, LogStream Stream) next;
            Action? change = null;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    FlushFile();
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                next = pending.Dequeue();
                if (next.Stream == LogStream.Change) change = changes.Dequeue();
            }
            try
            {
                if (change is not null) change();
                else Put(next.Line, next.Stream);
            }
            catch (Exception)
            {
                // Nothing of the log may end the game or stall the writer.
            }
        }
    }

    private void Put(string line, LogStream stream)
    {
        if ((stream & LogStream.Output) != 0) Try(standardOutput, line);
        if ((stream & LogStream.Error) != 0) Try(standardError, line);
        if ((stream & LogStream.File) == 0 || file is null) return;
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private void FlushFile()
    {
        try
        {
            file?.Flush();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private void Fail(Exception e)
    {
        string name = fileName;
        DropFile();
        Try(standardError, $"log: cannot write to {name} ({e.Message}); the log goes on without its file");
    }

    private void DropFile()
    {
        var failed = file;
        file = null;
        try
        {
            failed?.Dispose();
        }
        catch (Exception)
        {
            // Its last buffered lines could not be written either; the writer is let go all the same.
        }
    }

    private static void Try(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception)
        {
            // A closed console is no reason to stop the game.
        }
    }
}
