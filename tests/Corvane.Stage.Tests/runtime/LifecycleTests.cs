/*
 * Checks the order of component hooks and what becomes of timers, awaits and failures as nodes are
 * hidden, destroyed or replaced by a scene load. Probes and callbacks write to Calls, and each
 * Expect lists just what has happened since the one before. Time and frames pass only through
 * Player, so what happens before a Step has happened within the call itself.
 */
namespace Corvane.Stage.Tests;

public class LifecycleTests : StageTest
{
    [Fact]
    public void Hooks_follow_active_but_not_visible()
    {
        // Create and enable happen within Add, while start waits for the next frame and comes just
        // before the first update.
        var parent = Root.Add(new Node(new Probe("a", Calls)));
        Expect("a create", "a enable");
        Player.Step();
        Expect("a start", "a update");

        parent.Visible = false;
        Player.Step();
        Expect("a update");

        // The frame spent inactive brings no update, and activating again brings enable but no
        // second start. Destroying disables first.
        parent.Active = false;
        Player.Step();
        parent.Active = true;
        Player.Step();
        parent.Destroy();
        Player.Step();
        Expect("a disable", "a enable", "a update", "a disable", "a destroy");
    }

    [Fact]
    public void A_load_happens_between_frames_and_spares_what_is_kept()
    {
        Engine.Scenes.Register(
            "one", () => [new Probe("kept", Calls).Node.Set(node => node.KeepAcrossLoads()), new Probe("old", Calls)]);
        Engine.Scenes.Register("two", () => [new Probe("new", Calls)]);
        Engine.Scenes.Load("one");
        Player.Step();
        Calls.Clear();

        // Load only asks for the change: the old scene stays active until the next step, which
        // tears it down before the new one is created. The kept probe gets no disable or create,
        // just its update.
        Engine.Scenes.Load("two");
        Assert.Equal("one", Engine.Scenes.Active);
        Player.Step();
        Expect("old disable", "old destroy", "new create", "new enable", "new start", "kept update", "new update");
    }

    [Fact]
    public void Waits_outlive_hiding_and_end_with_their_owner()
    {
        // The probe gets a list of its own, which keeps its hooks out of Calls.
        var owner = Root.Spawn(new Probe("", []));
        var download = new TaskCompletionSource<int>();
        Wait().Forget();
        Fetch().Forget();
        // The first tick comes at 0.75 s and the next would come at 1.75 s, so a wait of 1 s sees
        // one. Being inactive does not pause it.
        owner.InvokeRepeating(() => Calls.Add("tick"), 0.75, 1);
        owner.Node.Active = false;
        Player.Wait(1);
        Expect("tick", "one");

        owner.Node.Destroy();
        // The download completes after its owner is gone, so the guarded await must not go on to
        // record "fetched".
        download.SetResult(1);
        Player.Wait(3);
        Expect();
        Assert.Equal(0, Engine.PendingCount);

        async Task Wait()
        {
            await owner.Delay(1);
            Calls.Add("one");
            await owner.Delay(1);
            Calls.Add("two");
        }

        async Task Fetch() => Calls.Add($"fetched {await owner.Life.Guard(download.Task)}");
    }

    [Fact]
    public void Cancelling_drops_only_what_was_meant()
    {
        var owner = Root.Spawn(new Probe("", []));
        var turn = owner.Life.Branch();
        turn.After(1, () => Calls.Add("old turn"));
        owner.Invoke(First, 1);
        owner.Invoke(Second, 1);
        // Cancelling the branch drops its own timer but neither the owner's calls nor the branch's
        // later use, as "new turn" shows.
        turn.Cancel();
        turn.After(1, () => Calls.Add("new turn"));
        owner.CancelInvoke(First);
        Player.Wait(1);
        Expect("second", "new turn");

        void First() => Calls.Add("first");
        void Second() => Calls.Add("second");
    }

    [Fact]
    public void A_failure_is_logged_and_stops_nothing_else()
    {
        // Four ways to run code each throw once: a posted action, a timer, a driven value and a
        // forgotten task. The timer added last must still run.
        Engine.Post(() => throw new InvalidOperationException());
        Engine.Life.After(0, () => throw new InvalidOperationException());
        Engine.Root.Drive("Broken", 1, () => 0, 1, _ => throw new InvalidOperationException());
        Fail().Forget();
        Engine.Life.After(0, () => Calls.Add("went on"));
        Player.Wait(0.1);
        Expect("went on");
        Assert.Equal(4, Failures.Count);
        Failures.Clear();

        async Task Fail()
        {
            await Engine.Life.NextFrame();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_in_a_frame()
    {
        var work = new TaskCompletionSource();
        var resumedOn = 0;
        Resume().Forget();
        // Join makes sure that the work is complete before the check, so a 0 there proves that the
        // continuation did not run on the other thread.
        var other = new Thread(work.SetResult);
        other.Start();
        other.Join();
        Assert.Equal(0, resumedOn);
        Player.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add(name + " create");

        protected override void OnEnable() => calls.Add(name + " enable");

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnUpdate() => calls.Add(name + " update");

        protected override void OnDisable() => calls.Add(name + " disable");

        protected override void OnDestroy() => calls.Add(name + " destroy");
    }
}
