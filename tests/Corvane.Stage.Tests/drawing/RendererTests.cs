/*
 * Checks what the engine paints, when it paints, and what it keeps between frames, by reading
 * pixels back from the driver's buffer. Draw tells whether anything was painted, and painters that
 * count or record their calls show when art is drawn afresh rather than copied. Several tests
 * build the same scene in two ways and compare the bytes, with a small allowance for smoothed
 * edges. The canvas is 1080 by 1920 with its origin in the middle and y pointing up, whereas
 * pixels count from the top left, so the canvas centre is pixel 540, 960 at full size.
 */
using System.Runtime.InteropServices;
using Corvane.Look;

namespace Corvane.Stage.Tests;

public class RendererTests : StageTest
{
    [Fact]
    public void Nothing_is_drawn_while_nothing_visible_changes()
    {
        Label shown = Root.Add(Kit.Body("same")), unseen = Kit.Body();
        Root.Add(new Node(unseen) { Visible = false });
        Assert.True(Player.Buffer.Draw());
        (shown.Text, unseen.Text) = ("same", "news");
        // One label was given the text it already had and the other sits in a hidden node, so
        // neither may cause a painting.
        Player.Wait(1);
        Assert.False(Player.Buffer.Draw());
    }

    [Fact]
    public void A_shrunken_window_is_not_told_of_pixels_beyond_its_edge()
    {
        Root.Add(new Box { Fill = Color.White });
        Player.Buffer.Draw();
        Engine.Viewport.Resize(90, 160);
        // The block holds just 90 by 160 pixels of four bytes, so the engine must keep to the new
        // size although the frame before was larger.
        var pixels = Marshal.AllocHGlobal(90 * 160 * 4);
        var changed = Engine.Draw(pixels, 90 * 4);
        Marshal.FreeHGlobal(pixels);
        Assert.Equal([new PixelRect(0, 0, 90, 160)], changed);
    }

    /// <summary>
    /// The canvas keeps its shape of 9 to 16. At 400 by 160 it is 90 wide, which leaves bars of 155
    /// at each side; at 90 by 400 it is 160 high, which leaves 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(400, 160)]
    [InlineData(90, 400)]
    public void A_backdrop_dims_the_bars_round_the_canvas_as_long_as_it_is_shown(int width, int height)
    {
        Engine.Viewport.Resize(width, height);
        Engine.Background = Color.White;
        var backdrop = Root.Add(Kit.Backdrop());
        Assert.NotEqual(uint.MaxValue, OnlyColor());

        backdrop.Active = false;
        Assert.Equal(uint.MaxValue, OnlyColor());

        // Fails unless the whole window has one colour, which proves that bars and canvas are
        // dimmed alike. White has all its bits set, hence the comparison with uint.MaxValue.
        uint OnlyColor()
        {
            Player.Buffer.Draw();
            return Assert.Single(MemoryMarshal.Cast<byte, uint>(Player.Buffer.Pixels).ToArray().Distinct());
        }
    }

    [Fact]
    public void Painting_only_what_changed_leaves_the_same_picture_as_painting_all()
    {
        // A fixed seed repeats the same changes in each run, so a round that fails can be reached
        // again.
        var random = new Random(7);
        Engine.Viewport.Resize(405, 720);
        var list = Root.Add(new ScrollView(Stack.Column(20, Enumerable.Range(0, 12).Select(NewRow))).Sized(900, 1100));
        Root.Holding(Enumerable.Range(0, 4).Select(i => CardArt.Card(CardArt.Face(i + 1, Suit.Hearts), 160).At(i * 90, 400)));
        Node[] nodes = [.. Root.Descendants().Skip(3)];

        // Changes pile up over the rounds, and every tenth round compares the picture patched so
        // far with one painted from scratch.
        for (var round = 0; round < 400; round++)
        {
            Change(nodes[random.Next(nodes.Length)]);
            Player.Buffer.Draw();
            if (round % 10 != 0)
                continue;
            Player.Buffer.Draw();
            var patched = Player.Buffer.Pixels.ToArray();
            Engine.Repaint();
            Player.Buffer.Draw();

            // A smoothed edge may come out a shade apart where a painted area ends.
            var whole = Player.Buffer.Pixels.ToArray();
            // Counts single colour bytes, not pixels: fewer than 12 in the whole window may differ
            // by more than 48.
            var wrong = patched.Where((value, i) => Math.Abs(value - whole[i]) > 48).Count();
            Assert.True(wrong < 12, $"Round {round} left a trace.");
        }

        void Change(Node node)
        {
            // Only the chosen action runs, and it draws its random numbers at that moment.
            // Children of the list keep their index, and a text change does nothing to a node that
            // is not a label.
            Action[] changes =
            [
                () => node.Position = new Vector2(random.Next(-90, 90), random.Next(-90, 90)),
                () => node.Rotation = random.Next(3) * 20,
                () => node.Scale = new Vector2(0.5f + random.Next(3) * 0.5f),
                () => node.Alpha = random.Next(4) / 3f,
                () => node.Active = random.Next(4) > 0,
                () => node.Visible = random.Next(4) > 0,
                () => node.SiblingIndex = node.Parent == list ? node.SiblingIndex : random.Next(4),
                () => (node as Label)?.Text = new string('W', random.Next(30)),
                () => list.Share = random.NextSingle(),
            ];
            changes[random.Next(changes.Length)]();
        }

        // Every other row is cached, so changes are tried both inside a kept copy and outside one.
        static Node NewRow(int i) =>
            Kit.ListRow(Kit.IconTile(Glyph.Gift), Kit.Heading($"Row {i}").Grown(), Kit.PrimaryButton("Join").Compact())
                .Set(row => row.Cached = i % 2 == 0);
    }

    [Fact]
    public void A_resized_window_stretches_its_copies_and_draws_each_sharp_once_spread_over_the_frames_after()
    {
        var painted = new List<string>();
        Build(Root, painted);
        Player.Buffer.Draw();
        painted.Clear();
        // The sizes go down and up again, with one draw after each. That draw must show something
        // new yet call no painter, since the copies at hand are only stretched.
        foreach (var share in (float[])[0.9f, 0.75f, 0.6f, 0.5f, 0.65f, 0.8f, 0.7f])
        {
            Engine.Viewport.Resize((int)(1080 * share), (int)(1920 * share));
            Assert.True(Player.Buffer.Draw());
            Assert.Empty(painted);
        }

        // The felt is larger than a frame's share, so it is drawn a band at a time while its old copy stands in.
        var frames = new List<string[]>();
        for (var frame = 0; frame < 30; frame++)
        {
            Player.Buffer.Draw();
            // This is the middle of the final window of 756 by 1344, where the felt is plain. It
            // must show in each frame, also while the sharp copy is still being made.
            Assert.Equal(Theme.Good, Player.Buffer.At(378, 672));
            frames.Add([.. painted]);
            painted.Clear();
        }

        // The felt takes several frames, with one band at most in each.
        Assert.InRange(frames.Count(frame => frame.Contains("felt")), 4, 8);
        Assert.All(frames, frame => Assert.True(frame.Count(name => name == "felt") <= 1));
        // Eight paintings and eight different names together mean that each chip was painted
        // exactly once.
        Assert.Equal(8, frames.SelectMany(frame => frame).Count(name => name != "felt"));
        Assert.Equal(8, frames.SelectMany(frame => frame).Where(name => name != "felt").Distinct().Count());
        Assert.All(frames, frame => Assert.InRange(frame.Length, 0, 4));
        // By now all is sharp, so a further draw has nothing to do.
        Assert.False(Player.Buffer.Draw());

        // And sharp is as sharp as a window that opened at that size.
        using var fresh = new Driver(new Engine(new FakeDevice()));
        Theme.Install(fresh.Engine);
        // This is the last share, 0.7, of 1080 by 1920, so both pictures have the same size and
        // compare byte by byte.
        fresh.Engine.Viewport.Resize(756, 1344);
        Build(fresh.Engine.Root, []);
        fresh.Buffer.Draw();
        // Only a smoothed edge where a band cuts it may come out a shade apart.
        var (sharpened, whole) = (Player.Buffer.Pixels.ToArray(), fresh.Buffer.Pixels.ToArray());
        var apart = Enumerable.Range(0, whole.Length).Where(i => sharpened[i] != whole[i]).ToList();
        Assert.InRange(apart.Count, 0, 400);
        Assert.All(apart, i => Assert.InRange(Math.Abs(sharpened[i] - whole[i]), 0, 24));

        static void Build(Node root, List<string> painted)
        {
            root.Add(new Drawing((sketch, area) =>
            {
                painted.Add("felt");
                sketch.Fill(Shape.Round(area, 200), Brush.Radial(Theme.Good, Theme.Accent, core: 0.4f));
            }).Sized(900, 1300).At(0, 0));
            for (var i = 0; i < 8; i++)
            {
                // Declared inside the loop so that each painter records its own name.
                var name = $"chip {i}";
                var art = new Sprite(100, 100, (sketch, area) =>
                {
                    painted.Add(name);
                    sketch.Fill(Shape.Oval(area), Theme.Accent);
                });
                // Four chips go in a row above and four below, at x of -400, -130, 140 and 410.
                root.Add(new Picture(art).Sized(260).At(-400 + i % 4 * 270, i < 4 ? 700 : -700));
            }
        }
    }

    [Fact]
    public void Art_that_leaves_a_clip_behind_comes_out_whole_when_drawn_sharp_a_band_at_a_time()
    {
        // Each is larger than a frame's share, and clips: a picture with rounded corners, and art that leaves its clip.
        static void Build(Node root)
        {
            var stripes = new Sprite(100, 300, Stripes);
            root.Add(new Picture(stripes) { Radius = 40 }.Sized(340, 1200).At(-360, 0));
            root.Add(new Drawing((sketch, area) =>
            {
                // The clip is deliberately not closed, so it is still in force when this painter
                // returns. It must not spill into the next band or into other art.
                _ = sketch.Clip(Shape.Round(area, 40));
                Stripes(sketch, area);
            }).Sized(340, 1200).At(0, 0));
        }

        Build(Root);
        Player.Buffer.Draw();
        Engine.Viewport.Resize(756, 1344);
        // Right after a resize the copies are only stretched, so the comparison has to wait until
        // the sharp ones are in place.
        Player.Buffer.DrawSettled();

        using var fresh = new Driver(new Engine(new FakeDevice()));
        Theme.Install(fresh.Engine);
        fresh.Engine.Viewport.Resize(756, 1344);
        Build(fresh.Engine.Root);
        fresh.Buffer.Draw();
        var (sharpened, whole) = (Player.Buffer.Pixels.ToArray(), fresh.Buffer.Pixels.ToArray());
        Assert.InRange(Enumerable.Range(0, whole.Length).Count(i => Math.Abs(sharpened[i] - whole[i]) > 24), 0, 40);

        static void Stripes(Sketch sketch, Rect area)
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve equal stripes fill any area: one 1200 high gives stripes of 100, and the
                // sprite's 300 gives 25. A band that was lost or shifted would show as a wrong
                // colour.
                var band = new Rect(area.X, area.Y + i * area.Height / 12, area.Width, area.Height / 12);
                sketch.Fill(Shape.Round(band), i % 2 == 0 ? Theme.Good : Theme.Accent);
            }
        }
    }

    [Fact]
    public void Art_that_pops_in_is_drawn_at_its_first_scale_and_then_once_at_its_own()
    {
        // A window whose scale is no round number.
        Engine.Viewport.Resize(603, 1072);
        var drawn = 0;
        var art = new Sprite(100, 100, (sketch, area) =>
        {
            drawn++;
            sketch.Fill(Shape.Round(area, 20), Theme.Good);
        });
        var picture = Root.Add(new Picture(art).Sized(600).At(0, 0));
        picture.Scale = new Vector2(0.92f);
        // This easing overshoots its goal, so the scale passes through many values on the way,
        // both below and above 1.
        picture.ScaleTo(1, 0.2).Eased(Ease.OutBack);
        for (var frame = 0; frame < 60; frame++)
        {
            Player.Step();
            Player.Buffer.Draw();
        }

        // One painting is for the first scale of 0.92 and one for the final 1. The frames between
        // must make do with a stretched copy.
        Assert.Equal(2, drawn);
    }

    [Fact]
    public void Opaque_and_clear_parts_of_copies_are_put_down_as_blending_the_whole_copy_would()
    {
        Engine.Viewport.Resize(1080, 1920);
        var rounded = new Sprite(100, 100, (sketch, area) => sketch.Fill(Shape.Round(area, 30), new Color(240, 200, 40)));
        // The spots run from alpha 0 to 11 * 21 = 231, so the copy holds clear, half-clear and
        // opaque pixels side by side.
        var speckled = new Sprite(100, 100, (sketch, area) =>
        {
            sketch.Fill(Shape.Oval(area), Theme.Good);
            for (var i = 0; i < 12; i++)
                sketch.Fill(Shape.Circle(new Vector2(10 + i * 7, 20 + i * 5), 6), new Color(255, 255, 255, (byte)(i * 21)));
        });
        // Sizes and places such as 333 by 257 at 101, 203 are uneven on purpose of coverage, and
        // the scene includes a copy cut by a clip and a cached node with copies inside.
        var scene = Root.Add(new Node().Sized(1080, 1920).At(0, 0).Holding(
            new Box { Fill = Brush.Linear(Theme.Accent, Theme.Good, 70) }.Sized(1080, 1920).At(0, 0),
            new Drawing((sketch, area) => sketch.Fill(Shape.Round(area), Theme.Bad)).Sized(500, 300).At(-460, 600),
            new Picture(rounded).Sized(333, 257).At(101, 203),
            new Picture(speckled).Sized(420).At(-150, -300),
            new Node { Clips = true }.Sized(200, 150).At(300, -500).Holding(
                new Picture(rounded).Sized(400).At(60, 40)),
            new Node(new Picture(speckled).Sized(300).At(-20, 0), new Label(new TextStyle(40, Theme.Ink), "Cached"))
            { Cached = true }.Sized(360).At(250, -150)));
        Player.Buffer.Draw();
        var copied = Player.Buffer.Pixels.ToArray();

        // Short of full opacity, each copy is blended as a whole, pixel by pixel, by Skia itself.
        scene.Alpha = 0.999f;
        Player.Buffer.Draw();
        var blended = Player.Buffer.Pixels.ToArray();
        // No allowance is made here: each byte must be equal.
        Assert.Equal(0, Enumerable.Range(0, copied.Length).Count(i => copied[i] != blended[i]));
        // The plain box is centred on pixel 80, 360 and spans 500 by 300, so it covers this point.
        // The check shows that the scene was really painted.
        Assert.Equal(Theme.Bad, Player.Buffer.At(20, 300));
    }

    [Fact]
    public void Copies_that_nothing_shown_has_needed_for_ten_seconds_are_let_go_and_those_shown_are_kept()
    {
        var drawn = new Dictionary<string, int>();
        // Counts the paintings by name, so a picture shown from its kept copy adds nothing.
        Picture Counted(string name, float x) => Root.Add(new Picture(new Sprite(100, 100, (sketch, area) =>
        {
            drawn[name] = drawn.GetValueOrDefault(name) + 1;
            sketch.Fill(Shape.Round(area, 20), Theme.Good);
        })).Sized(200).At(x, 0));
        var (still, away) = (Counted("still", -300), Counted("away", 300));
        var clock = Root.Add(Kit.Body("").At(0, 600));
        Player.Buffer.Draw();

        // Only the clock is painted in the meantime; the picture that stays is not painted once.
        foreach (var seconds in new[] { 8, 15 })
        {
            // After 8 seconds away the copy is still there and the count stays at 1. After 15 it
            // has been let go, so showing the picture again raises the count to 2.
            away.Active = false;
            for (var second = 0; second < seconds; second++)
            {
                clock.Text = $"{second}";
                Player.Step(1);
                Player.Buffer.Draw();
            }

            away.Active = true;
            Player.Buffer.Draw();
        }

        // Forces the resting picture to be put down again. Its count stays at 1 only if its copy
        // outlived all those seconds.
        Engine.Repaint();
        Player.Buffer.Draw();
        Assert.Equal((1, 2), (drawn["still"], drawn["away"]));
    }

    [Fact]
    public void A_decoded_picture_that_no_copy_has_been_drawn_from_for_ten_seconds_is_let_go_and_decoded_again_when_needed()
    {
        var clock = Root.Add(Kit.Body("tick").At(0, 600));
        // Lets whatever can expire do so before anything is measured, so that the later difference
        // comes from the decoded file alone.
        PassSeconds(12);
        var file = new Sprite(600, 600, (sketch, area) => sketch.Fill(Shape.Round(area, 0), Theme.Good)).EncodePng();
        var picture = Root.Add(new Picture(Sprite.Decode(file)!).Sized(300).At(0, 0));
        Player.Buffer.Draw();
        var withFile = MemoryUse.PictureBytes;

        // The copy on the screen stays; the file's own pixels go.
        PassSeconds(12);
        // The decoded file takes four bytes a pixel, 1,440,000 in all, and exactly that much must
        // be released.
        Assert.Equal(600 * 600 * 4, withFile - MemoryUse.PictureBytes);
        // This pixel lies 200 above the centre. At a size of 300 the picture reaches only 150 and
        // misses it; at 500 it reaches 250 and needs a new copy, for which the file is decoded
        // again.
        Assert.NotEqual(Theme.Good, Player.Buffer.At(540, 760));
        picture.Sized(500);
        Player.Buffer.Draw();
        Assert.Equal(Theme.Good, Player.Buffer.At(540, 760));

        // Only the clock is painted meanwhile.
        void PassSeconds(int seconds)
        {
            foreach (var second in Enumerable.Range(0, seconds))
            {
                // The text differs from the one before in each second, so each draw has something
                // to paint. An even count ends on "tick", ready for the next run.
                clock.Text = second % 2 == 0 ? "tock" : "tick";
                Player.Step(1);
                Player.Buffer.Draw();
            }
        }
    }

    [Fact]
    public void An_icon_is_copied_until_its_colour_or_its_glyph_changes()
    {
        var icon = Root.Add(new Icon(Theme.IconFamily, (int)Glyph.Plus) { Color = Theme.Good }.Sized(400).At(0, 0));
        Player.Buffer.Draw();
        Assert.Equal(Theme.Good, Player.Buffer.At(540, 960));

        icon.Color = Theme.Bad;
        Player.Buffer.Draw();
        // The second point is 100 above the centre, on the upright of the plus, so the two
        // together show that the whole glyph took the new colour.
        Assert.Equal([Theme.Bad, Theme.Bad], [Player.Buffer.At(540, 960), Player.Buffer.At(540, 860)]);

        // A minus is the plus without its upright.
        icon.CodePoint = (int)Glyph.Minus;
        Player.Buffer.Draw();
        Assert.Equal(Theme.Bad, Player.Buffer.At(540, 960));
        Assert.NotEqual(Theme.Bad, Player.Buffer.At(540, 860));
    }

    [Fact]
    public void A_greyed_and_dimmed_picture_keeps_its_tone_on_every_repaint()
    {
        var square = new Sprite(100, 100, (sketch, area) => sketch.Fill(Shape.Round(area), new Color(200, 40, 40)));
        var picture = Root.Add(new Picture(square) { IsGrey = true, Tint = new Color(128, 128, 128) }.Sized(200).At(0, 0));
        Player.Buffer.Draw();
        var grey = Player.Buffer.At(540, 960);
        // A repaint must start from the picture's own colours. If grey or tint were applied to the
        // earlier result, the tone would darken each time.
        Engine.Repaint();
        Player.Buffer.Draw();
        Assert.Equal(grey, Player.Buffer.At(540, 960));
        Assert.True(grey.R == grey.G && grey.G == grey.B && grey.R is > 30 and < 60, $"{grey}");

        picture.IsGrey = false;
        Player.Buffer.Draw();
        var tinted = Player.Buffer.At(540, 960);
        // The tint of 128 halves each channel: 200 becomes about 100 and 40 about 20.
        Assert.True(Math.Abs(tinted.R - 100) < 3 && Math.Abs(tinted.G - 20) < 3 && tinted.G == tinted.B, $"{tinted}");
    }

    /// <summary>
    /// The picture spans pixels 440 to 640 across and 860 to 1060 down, and the two points lie 50
    /// off its centre in opposite quarters. Half a turn clockwise from the top fills the right
    /// side, and the other way round fills the left.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, false, true)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, true, false)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, false, true)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, false, true, false)]
    public void A_half_filled_picture_shows_the_right_half(
        FillMethod method, FillOrigin origin, bool clockwise, bool bottomLeft, bool topRight)
    {
        var square = new Sprite(200, 200, (sketch, area) => sketch.Fill(Shape.Round(area), Color.White));
        var picture = Root.Add(new Picture(square) { FillAmount = 0.5f, Tint = Theme.Good }.At(0, 0));
        (picture.FillMethod, picture.FillOrigin, picture.FillClockwise) = (method, origin, clockwise);
        Player.Buffer.Draw();
        Assert.Equal(
            (bottomLeft, topRight), (Player.Buffer.At(490, 1010) == Theme.Good, Player.Buffer.At(590, 910) == Theme.Good));
    }

    [Fact]
    public void A_turned_picture_keeps_its_colours_and_blends_with_what_is_below()
    {
        var halves = new Sprite(400, 200, (sketch, area) =>
        {
            sketch.Fill(Shape.Round(area), Theme.Good);
            sketch.Fill(Shape.Round(area with { Width = 200 }), Color.White);
        });
        var picture = Root.Add(new Picture(halves).At(0, 0).Turned(90));
        Engine.Background = Color.Black;
        Player.Buffer.Draw();
        // The turn brings the right half to the top and the white left half to the bottom. The
        // picture is then only 200 wide and ends at 640, so 650 shows the background.
        Assert.Equal([Theme.Good, Color.White, Color.Black], [At(540, 770), At(540, 1150), At(650, 960)]);

        picture.Alpha = 0.5f;
        Player.Buffer.Draw();
        // White at half opacity over black gives about 127.5, with a little room for rounding.
        Assert.InRange(At(540, 1150).G, 126, 129);

        Color At(int x, int y) => Player.Buffer.At(x, y);
    }

    [Fact]
    public void Only_a_whole_picture_decodes_and_it_is_made_to_fit()
    {
        var file = new Sprite(400, 200, (sketch, area) => sketch.Fill(Shape.Oval(area), Theme.Violet)).EncodePng();
        // The longer side is brought down to 100 and the other follows in proportion, 200 to 50.
        Assert.Equal(new Vector2(100, 50), Sprite.Decode(file, maxSide: 100)?.Size);
        // A file cut in half, stray bytes and an empty one must each give null rather than an
        // exception or part of a picture.
        Assert.All([file[..(file.Length / 2)], [1, 2, 3], []], (byte[] broken) => Assert.Null(Sprite.Decode(broken)));
    }
}
