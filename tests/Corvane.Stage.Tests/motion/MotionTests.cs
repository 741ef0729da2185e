/*
 * Checks where tweens end up and which callbacks survive an interruption. Player.Wait moves time
 * on, and callbacks write to Calls, so anything that should have been dropped would show up in
 * Expect.
 */
namespace Corvane.Stage.Tests;

public class MotionTests : StageTest
{
    [Theory]
    [InlineData(LoopKind.Restart, 25)]
    [InlineData(LoopKind.Yoyo, 75)]
    [InlineData(LoopKind.Incremental, 125)]
    public void Loops_go_on_as_their_kind_says(LoopKind kind, float expected)
    {
        var node = Root.Add(new Node());
        // At speed 50 a turn of 100 takes 2 s. After the 1 s delay, 2.5 s remain: one whole loop
        // and a quarter of the next, hence 25, 100 - 25 or 100 + 25.
        node.RotateTo(100, 50).BySpeed().After(1).Eased(Ease.Linear).Looped(kind);
        Player.Wait(3.5, frame: 0.25);
        Assert.Equal(expected, node.Rotation, 2);
    }

    [Fact]
    public void A_newer_tween_replaces_the_older_and_ends_on_its_target()
    {
        // The target's parent is turned and the node's is scaled, so the flight must convert
        // between both spaces.
        var target = Root.Add(new Node(new Node().Sized(40).At(Anchor.TopLeft)).Sized(400).At(200, 300).Turned(30)).Children[0];
        var node = Root.Add(new Node(new Node().Sized(20)) { Scale = new Vector2(0.5f) }).Children[0];
        node.MoveTo(new Vector2(900, 0), 2).Then(() => Calls.Add("older"));
        Player.Wait(0.5);
        node.FlyTo(target, 0.5).Eased(Ease.OutBack).Then(() => Calls.Add("newer"));
        Player.Wait(3);
        Expect("newer");
        Assert.True(Vector2.Distance(node.WorldCenter, target.WorldCenter) < 0.01f);
    }

    [Fact]
    public void An_interrupted_clip_drops_its_remaining_events()
    {
        var animator = Root.Spawn(new Animator(
            new Clip("Close", 1, _ => { }) { Events = [(0.25, () => Calls.Add("closing")), (1, () => Calls.Add("closed"))] },
            new Clip("Open", 1, _ => { }) { Events = [(1, () => Calls.Add("open"))] }));
        animator.SetTrigger("Close");
        Player.Wait(0.5);
        animator.SetTrigger("Open");
        Player.Wait(3);
        Expect("closing", "open");
    }
}
