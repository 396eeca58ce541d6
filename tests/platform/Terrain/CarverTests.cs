/*
 * Checks how a carver digs into the ground, when it calls back, and how its journal brings edits
 * back. CarveBuffered spreads an edit over frames and calls back when it is done, while CarveNow
 * finishes before it returns. Journal tests write with one pit, then restart the host and open the
 * file with a new pit, looking for holes at five known places.
 */
namespace Platform.Tests;

public sealed class CarverTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    private string Journal => Path.Combine(host.DataFolder, "journals", "1");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Buffered_edits_show_in_picture_and_collider_after_two_frames_and_then_call_back_in_order()
    {
        var pit = new Pit();
        List<(float X, bool Dug, bool Drawn, bool Busy)> calls = [];
        foreach (float x in (float[])[2, 6]) Assert.True(pit.Carver.CarveBuffered(Pit.Sphere(new(x, 0, 2), 1, completed: () => Note(x))));

        host.Step();
        Assert.True(pit.Carver.IsBusy);
        // After the first frame neither the collider nor the picture has changed, so nobody sees
        // one without the other.
        Assert.Equal(0, Pit.HeightAt(2, 2));
        Assert.False(IsDrawn(2));
        host.Step();
        // The carver still counts as busy during the first callback, because the second is yet to
        // run.
        Assert.Equal([(2, true, true, true), (6, true, true, false)], calls);

        // The state is recorded inside the callback, which shows that the ground is already dug
        // and drawn by then. A sphere of radius 1 at height 0 reaches down to -1, hence the limit
        // of -0.9.
        void Note(float x) => calls.Add((x, Pit.HeightAt(x, 2) < -0.9f, IsDrawn(x), pit.Carver.IsBusy));
        bool IsDrawn(float x) => Pit.Triangles(pit.Drawn).Any(t => Vector3.Distance(t.A, new Vector3(x, -1, 2)) < 0.1f);
    }

    [Fact]
    public void An_immediate_edit_is_not_undone_by_one_that_was_pending()
    {
        var pit = new Pit();
        int calls = 0;
        pit.Carver.CarveBuffered(Pit.Sphere(new Vector3(1, 0, 1), 0.5f, completed: () => calls++));
        pit.Carver.CarveNow(Pit.Sphere(new Vector3(3, 0, 3), 0.5f, completed: () => calls++));
        // No frame has passed, so CarveNow must have finished the pending edit along with its own.
        // The steps after it show that neither is run or called back again.
        Assert.Equal(2, calls);
        host.Step(3);
        Assert.Equal((2, true, true), (calls, Pit.HeightAt(1, 1) < 0, Pit.HeightAt(3, 3) < 0));
    }

    [Fact]
    public void Edits_that_miss_the_ground_call_back_and_senseless_ones_are_rejected()
    {
        var pit = new Pit();
        int calls = 0;
        // One sphere is too high above the ground, one is absurdly far away, and the default
        // request has no shape set. All three are accepted and call back without moving a single
        // corner.
        foreach (CarveRequest miss in (CarveRequest[])[Pit.Sphere(new(4, 9, 4), 2), Pit.Sphere(new(-1e20f, 0, 4), 2), default])
        {
            Assert.True(pit.Carver.CarveBuffered(miss with { Completed = () => calls++ }));
        }

        Assert.Throws<ArgumentException>(() => pit.Dig(new Vector3(float.NaN), 1));
        Assert.Throws<NotSupportedException>(() => pit.Carver.CarveBuffered(new CarveRequest { Hollow = true }));
        host.Step(2);
        Assert.Equal(3, calls);
        Assert.All(Pit.Triangles(pit.Drawn), t => Assert.Equal(0, t.A.Y));
    }

    [Fact]
    public void Edits_pending_when_the_carver_goes_are_dropped()
    {
        var pit = new Pit();
        pit.Carver.OpenJournal(Journal);
        CarveRequest request = Pit.Sphere(new Vector3(4, 0, 4), 1, completed: () => Assert.Fail("The callback ran."));
        pit.Carver.CarveBuffered(request);
        pit.Carver.Object.Destroy();
        host.Step(4);
        Assert.False(pit.Carver.CarveBuffered(request));
        // OpenJournal returns false when it replays nothing, so the dropped edit did not reach the
        // file either.
        Assert.False(new Pit().Carver.OpenJournal(Journal));
    }

    [Fact]
    public void The_grounds_meshes_are_destroyed_with_the_carver()
    {
        var pit = new Pit();
        pit.Dig(new Vector3(4, 0, 4), 2);
        // The list is copied beforehand, so the check holds the very meshes that were drawn before
        // the carver went.
        List<Mesh> drawn = [.. pit.Drawn];
        Assert.NotEmpty(drawn);
        pit.Carver.Object.Destroy();
        host.Step();
        Assert.All(drawn, mesh => Assert.True(mesh.IsDestroyed));
    }

    [Fact]
    public void An_edit_is_in_the_file_when_its_callback_runs_even_if_the_carver_is_never_idle()
    {
        var pit = new Pit();
        pit.Carver.OpenJournal(Journal);
        List<byte[]> files = [];
        for (int i = 0; i < 5; i++)
        {
            pit.Carver.CarveBuffered(Hole(i) with { Completed = () => files.Add(File.ReadAllBytes(Journal)) });
            host.Step();
        }

        // An edit calls back in the second frame after it was asked for, so five frames complete
        // four of the five. Each copy of the file, taken in the callback, already holds that edit
        // and those before it.
        Assert.Equal([1, 2, 3, 4], files.Select(file => HolesAfterLoading(file).Length));
    }

    [Fact]
    public void A_journal_cut_or_damaged_at_any_byte_loads_the_edits_before_it_and_takes_new_ones()
    {
        var pit = new Pit();
        pit.Carver.OpenJournal(Journal);
        for (int i = 0; i < 3; i++) pit.Carver.CarveNow(Hole(i));
        byte[] whole = File.ReadAllBytes(Journal);
        // The three holes differ only in their place, so their records are equally long and a
        // third of the file is one record.
        int recordSize = whole.Length / 3;

        for (int at = 0; at < whole.Length; at++)
        {
            byte[] damaged = [.. whole];
            damaged[at] ^= 0x10;
            // Only records that end before the damage count: a byte in the third record, where at
            // / recordSize is 2, leaves holes 0 and 1.
            int[] kept = [.. Enumerable.Range(0, at / recordSize)];
            Assert.Equal(kept, HolesAfterLoading(whole[..at]));
            Assert.Equal(kept, HolesAfterLoading(damaged, thenDig: Hole(4)));
            // The new edit must follow the last good record directly. If it were added behind the
            // damaged bytes, loading would stop before reaching it.
            Assert.Equal([.. kept, 4], HolesAfterLoading(File.ReadAllBytes(Journal)));
        }

        Assert.Contains(host.Messages, message => message.Contains("is damaged after 2 edits"));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_made_up_for_later()
    {
        host.ExpectError("can't be written");
        // A folder at the journal's path makes each write fail until it is deleted. The edits must
        // be remembered meanwhile, for Persist to write all three.
        Directory.CreateDirectory(Journal);
        var pit = new Pit();
        Assert.False(pit.Carver.OpenJournal(Journal));
        for (int i = 0; i < 3; i++) pit.Carver.CarveNow(Hole(i));
        Assert.Single(host.Entries, entry => entry.Level == LogLevel.Error);

        Directory.Delete(Journal);
        pit.Carver.Persist();
        Assert.Equal([0, 1, 2], HolesAfterLoading(File.ReadAllBytes(Journal)));
    }

    /// <summary>
    /// The holes are 0.75 m apart and 0.6 m wide, so they never overlap and each can be found by
    /// the height at its own centre.
    /// </summary>
    private static CarveRequest Hole(int number) => Pit.Sphere(new Vector3(0.5f + 0.75f * number, 0, 1), 0.3f);

    /// <summary>
    /// Loads the given bytes as a journal in a fresh pit and returns the numbers of the holes
    /// found. The journal's folder must exist already. The extra edit is made after the search, so
    /// it goes into the file but not into the result.
    /// </summary>
    private int[] HolesAfterLoading(byte[] file, CarveRequest? thenDig = null)
    {
        host.Restart();
        File.WriteAllBytes(Journal, file);
        var pit = new Pit(4, 1);
        bool replayed = pit.Carver.OpenJournal(Journal);
        int[] holes = [.. Enumerable.Range(0, 5).Where(number => Pit.HeightAt(Hole(number).Position.X, 1) < -0.1f)];
        Assert.Equal(holes.Length > 0, replayed);
        if (thenDig is { } request) pit.Carver.CarveNow(request);
        return holes;
    }
}
