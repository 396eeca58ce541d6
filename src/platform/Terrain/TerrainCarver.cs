namespace Platform;

/// <summary>
/// Gives a <see cref="Platform.Terrain"/> a body that can be dug: chunks below this object, with closed, one-sided
/// colliders on the layer "Dig". Edits take effect in the order in which they were asked for.
/// </summary>
[ExecutionOrder(-100)]
public sealed class TerrainCarver : Behaviour
{
    /// <summary>A buffered edit takes exactly this long, however fast the worker is, so that a run can be repeated.</summary>
    public const int FramesPerEdit = 2;

    private readonly Queue<PendingEdit> pending = [];
    private GroundSculptor sculptor = null!;
    private GroundChunks chunks = null!;
    private Task? lastWork;
    private CarveJournal? journal;
    private int frame;

    public Terrain Terrain { get; set; } = null!;

    /// <summary>How many buffered edits fell due before the worker had finished them, so that their frame waited for it.</summary>
    public int LateEdits { get; private set; }

    /// <summary>Whether an edit has yet to show. It is false in the callback of the last one.</summary>
    public bool IsBusy => pending.Count > 0;

    /// <summary>Has the edit worked out on another thread. Only a carver that isn't running refuses.</summary>
    public bool CarveBuffered(CarveRequest request)
    {
        if (IsRunning) Begin(request);
        return IsRunning;
    }

    /// <summary>Completes the edit, and those pending before it, before returning.</summary>
    public void CarveNow(CarveRequest request)
    {
        PendingEdit edit = Begin(request);
        while (pending.Contains(edit)) CompleteNext();
    }

    /// <summary>
    /// Replays the edits in the file and records all further ones there. The colliders are ready on return. Answers
    /// whether there was an edit to replay.
    /// </summary>
    public bool OpenJournal(string path)
    {
        RequireAwake();
        if (journal is not null || lastWork is not null)
        {
            throw new InvalidOperationException("A terrain's journal is opened once, before its first edit.");
        }

        journal = new CarveJournal(path);
        Cut[] cuts = journal.Load();
        Show(sculptor.Carve(cuts));
        return cuts.Length > 0;
    }

    /// <summary>
    /// Writes the completed edits that the journal's file lacks. The carver does so itself before each callback, so this
    /// only has work after a failed write.
    /// </summary>
    public void Persist() => journal?.Write();

    protected override void Wake()
    {
        if (Terrain is null) throw new InvalidOperationException($"The carver of \"{Object.Name}\" has no terrain.");
        sculptor = new GroundSculptor(Terrain.Size);
        chunks = new GroundChunks(Terrain, Transform);
        Show(sculptor.Carve());
    }

    protected override void FrameStep()
    {
        frame++;
        while (pending.TryPeek(out PendingEdit? edit) && edit.DueFrame <= frame)
        {
            if (!edit.Work.IsCompleted) LateEdits++;
            CompleteNext();
        }
    }

    protected override void LateStep()
    {
        if (Camera.Main is { } camera) chunks.DrawSidesSeenFrom(camera.Transform.Position);
    }

    protected override void Destroyed()
    {
        pending.Clear();
        Persist();
        journal?.Dispose();
        journal = null;
        chunks?.Destroy();
    }

    private PendingEdit Begin(CarveRequest request)
    {
        RequireAwake();
        Cut cut = request.ToCut();
        Task<GroundChange> work = (lastWork ?? Task.CompletedTask).ContinueWith(_ => sculptor.Carve(cut), TaskScheduler.Default);
        lastWork = work;
        var edit = new PendingEdit(cut, work, frame + FramesPerEdit, request.Completed);
        pending.Enqueue(edit);
        return edit;
    }

    private void CompleteNext()
    {
        PendingEdit edit = pending.Dequeue();
        Show(edit.Work.GetAwaiter().GetResult());
        journal?.Add(edit.Cut);
        Persist();
        edit.Completed?.Invoke();
    }

    private void Show(GroundChange change)
    {
        foreach (ChunkSurface surface in change.Surfaces) chunks.Show(surface);
        foreach (Vector3 node in change.LostTop) Terrain.Meadow.ClearAround(node);
    }

    private void RequireAwake()
    {
        if (chunks is null || IsDestroyed) throw new InvalidOperationException("The carver is not part of a live scene.");
    }

    private sealed record PendingEdit(Cut Cut, Task<GroundChange> Work, int DueFrame, Action? Completed);
}
