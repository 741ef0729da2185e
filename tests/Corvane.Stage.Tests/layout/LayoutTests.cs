/*
 * Checks the rectangles that anchors, stacks, labels and the viewport produce, on a canvas 1080
 * wide and 1920 high. Nodes are added to Root, and reading ScreenRect after a change must already
 * give the new layout, with no frame stepped in between.
 */
using Corvane.Look;

namespace Corvane.Stage.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void Anchors_count_from_the_bottom_and_stretch()
    {
        // The offset counts up from the bottom but ScreenRect counts down from the top: x is 1080
        // - 10 - 100 = 970, y is 1920 - 20 - 100 = 1800.
        var corner = Root.Add(new Node().Sized(100).At(Anchor.BottomRight, -10, 20));
        var bar = Root.Add(new Node().At(Anchor.TopEdge).Tall(50).Margined(30));
        Assert.Equal(new Rect(970, 1800, 100, 100), corner.ScreenRect);
        Assert.Equal(new Rect(30, 30, 1020, 50), bar.ScreenRect);
    }

    [Fact]
    public void A_stack_closes_up_over_an_inactive_child_and_shares_the_rest()
    {
        // Padding leaves 1720; less 100 and two gaps of 10, 1600 is shared 1:3, giving 400.
        // Without the first child only one gap remains, and 1710 / 4 = 427.5.
        Node first = new Node().Tall(100), one = new Node().Grown(), three = new Node().Grown(3);
        Root.Add(Stack.Column(10, first, one, three).Padded(100));
        Assert.Equal(new Rect(100, 210, 880, 400), one.ScreenRect);
        first.Active = false;
        Assert.Equal(new Rect(100, 100, 880, 427.5f), one.ScreenRect);
    }

    [Fact]
    public void A_long_text_is_cut_or_wrapped_and_pushes_nothing_out()
    {
        Label name = Kit.Body("short"), note = Kit.Body("short").Wrapping();
        Node end = new Node().Sized(100), below = new Node().Tall(10);
        Root.Add(Stack.Column(0, Stack.Row(0, name, end), note, below).Wide(500));
        var before = below.ScreenRect.Y;

        name.Text = note.Text = string.Concat(Enumerable.Repeat("many words ", 10));
        Assert.True(name.IsTruncated);
        Assert.False(note.IsTruncated);
        // The 500-wide column is centred, so its right edge stays at 540 + 250 = 790.
        Assert.Equal(790, end.ScreenRect.Right);
        Assert.True(below.ScreenRect.Y > before + 100);
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 960, 690, 0, 540, 960)]
    [InlineData(400, 1000, 0, 100, 400, 800)]
    public void The_canvas_is_centred_in_any_window_and_still_clickable(
        int width, int height, int x, int y, int screenWidth, int screenHeight)
    {
        Root.Add(new Button().Sized(40).At(Anchor.BottomRight).OnClick(() => Calls.Add("click")));
        Engine.Viewport.Resize(width, height);
        Assert.Equal(new PixelRect(x, y, screenWidth, screenHeight), Engine.Viewport.Screen);

        var corner = new Vector2(x + screenWidth - 2, y + screenHeight - 2);
        Engine.Input.PointerDown(corner);
        Engine.Input.PointerUp(corner);
        Expect("click");
    }
}
