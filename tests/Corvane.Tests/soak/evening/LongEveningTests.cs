/*
 * Plays the client for a long time and takes a Census at chosen moments, to compare what is alive
 * early with what is alive later. The constructor makes a Game and hands it to an Evening, which
 * signs in and either plays the visits or just leaves the lobby ready for a test that drives the
 * table itself. CheckGrowth compares two censuses kind by kind, and Check puts the evening's story
 * before each fault so that a run can be traced by its seed.
 */
using System.Runtime.CompilerServices;
using Xunit.Abstractions;

namespace Corvane.Tests.Soaking;

/// <summary>However long the client is played, it holds no more than it did once everything had been seen.</summary>
public sealed class LongEveningTests : IDisposable
{
    /// <summary>
    /// The first limit is for the 360 by 640 window that Evening sets, the larger one for the test
    /// that resizes to 1080 by 1920.
    /// </summary>
    const long Megabyte = 1 << 20, MostPixelBytes = 20 * Megabyte, LargeWindowPixelBytes = 31 * Megabyte;

    readonly Game game = Game.SignedOutOnSandbox(settings: new() { Seed = Soak.Seed });
    readonly Evening evening;
    readonly ITestOutputHelper output;

    public LongEveningTests(ITestOutputHelper output) => (this.output, evening) = (output, new Evening(game));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_piles_up_from_one_table_to_the_next()
    {
        var (visits, hands) = (Soak.Size(30, 200), Soak.Size(60, 5_000));
        var kinds = Enum.GetValues<VisitKind>();
        var scenes = new List<WeakReference>();
        var (settled, settledHeap, heap) = (default(Census), 0L, 0L);

        for (var visit = 0; visit < visits || evening.Hands < hands; visit++)
        {
            scenes.Add(WatchScene());
            // Spreads the hands still to play over the visits still to come. With 12 of 60 hands
            // played after 10 of 30 visits, it is 48 / 20 = 2.4, so 3 are asked for. Past the
            // planned visits the divisor stays 1, and one visit is asked for the whole rest.
            var share = (double)(hands - evening.Hands) / Math.Max(visits - visit, 1);
            evening.Visit(kinds[visit % kinds.Length], (int)Math.Ceiling(share));

            var census = Census.Take(game);
            // The forced collection has to come before the check of the weak references below,
            // which would otherwise still find scenes that are merely uncollected.
            heap = GC.GetTotalMemory(forceFullCollection: true);
            Check(census.HeldRemains.Count == 0, $"a destroyed node is held by{census.HeldRemains.Min}");
            Check(!scenes.Exists(scene => scene.IsAlive), "a scene that was left cannot be collected");
            Check(census.PixelBytes < MostPixelBytes, $"{census.PixelBytes} bytes of pixels are kept");
            // The baseline is taken once each kind of visit has been made, because first visits
            // load things that are rightly kept. Until then only the absolute limits are checked.
            if (visit + 1 == kinds.Length)
                (settled, settledHeap) = (census, heap);
            if (settled is null)
                continue;
            CheckGrowth(settled, census, slack: 0);
            Check(heap - settledHeap < 5 * Megabyte, $"the heap grew from {settledHeap} to {heap} bytes");
        }

        Assert.All(kinds, kind => Assert.True(evening.HandsAt(kind) > 0, $"No hand was played at: {kind}."));
        output.WriteLine($"{scenes.Count} visits, {evening.Hands} hands; heap from {settledHeap} to {heap} bytes.");
    }

    [Theory]
    [InlineData(VisitKind.CashHoldem, 100)]
    [InlineData(VisitKind.OpenFace, 40)]
    public void Nothing_piles_up_from_one_hand_to_the_next(VisitKind kind, int usualHands)
    {
        var hands = Soak.Size(usualHands, 500);
        var taken = new List<Census>();
        evening.AfterHand = () =>
        {
            // With 100 hands this takes a census after every tenth. The fourth is from hand 40 and
            // the last from hand 100, so one object left behind per hand would add 60, above the
            // slack of 50.
            if (evening.Hands % (hands / 10) == 0)
                taken.Add(Census.Take(game));
        };

        evening.Visit(kind, hands);

        // Each showdown has its own cards and chips in the air, but what every hand left behind would outnumber them.
        CheckGrowth(taken[3], taken[^1], slack: hands / 2);
    }

    [Fact]
    public void A_window_that_was_resized_keeps_no_pixels_of_its_other_sizes()
    {
        // Large enough that the copies of two sizes fit in what a window of this size may keep.
        TableSession.Join(game, "Marine Drive").WaitForTurn();
        var before = PixelsAt(1920);

        foreach (var height in new[] { 1800, 1600, 1700 })
            PixelsAt(height);

        // Back at the first size, a tenth more than before is allowed. The lower bound of 1 fails
        // a census that found no pixels at all.
        Assert.InRange(PixelsAt(1920), 1, before * 11 / 10);

        long PixelsAt(int height)
        {
            game.Engine.Viewport.Resize(height * 9 / 16, height);
            game.Buffer.DrawSettled();
            return Census.Take(game).PixelBytes;
        }
    }

    [Fact]
    public void A_full_table_in_a_large_window_keeps_no_more_pixels_after_many_hands()
    {
        game.Engine.Viewport.Resize(1080, 1920);
        var session = TableSession.Join(game, "Marine Drive");
        (session.Frame, game.Server.IsRecording) = (0.05, false);
        var random = new Random(Soak.Seed);
        PlayHands(3);
        var early = Census.Take(game).PixelBytes;
        PlayHands(Soak.Size(40, 400));

        // The faces of the cards dealt so far are not kept beyond what the next hands may show again soon.
        var late = Census.Take(game).PixelBytes;
        Assert.InRange(late, 1, LargeWindowPixelBytes);
        Assert.True(late - early < 4 * Megabyte, $"The pixels kept grew from {early} to {late} bytes.");

        void PlayHands(int count) => session.PlayHands(count, random, runFrame: () =>
        {
            game.Step(session.Frame);
            game.Buffer.Draw();
        });
    }

    [Fact]
    public void The_pictures_of_ever_new_rivals_do_not_fill_the_memory_and_the_first_can_still_be_shown()
    {
        var avatar = game.Engine.Root.Spawn(new IMGLoader());
        avatar.Node.Sized(600).BringToFront();

        var keptWhenFull = default(Census);
        // Rival 0 comes again at the end, after more pictures than the cache's limit. Neighbours
        // differ in colour, so a picture left from the rival before would fail the pixel check.
        foreach (var rival in Enumerable.Range(0, PictureCache.MostPictures + 60).Append(0))
        {
            var (url, color) = ($"https://img.example.com/{rival}.png", new Color((byte)rival, 200, 100));
            game.Device.Http.Answer(url, new HttpReply(200, Plain(color).EncodePng()));
            avatar.LoadIcon(url);
            game.WaitUntil(() => avatar.image.Active);
            game.Buffer.Draw();
            Assert.Equal(color, game.Buffer.At(180, 320));
            // Rivals count from 0, so at this point one picture more than the limit has been
            // loaded, and the count should rise no further.
            if (rival == PictureCache.MostPictures)
                keptWhenFull = Census.Take(game);
        }

        var census = Census.Take(game);
        Assert.InRange(census.PixelBytes, 1, MostPixelBytes);
        Assert.InRange(census.Counts["pictures"], 1, keptWhenFull!.Counts["pictures"]);

        static Sprite Plain(Color color) => new(256, 256, (sketch, area) => sketch.Fill(Shape.Round(area), color));
    }

    void CheckGrowth(Census before, Census after, int slack)
    {
        // Only kinds in the later census are compared. One that the earlier census lacks makes the
        // lookup throw, which fails the test too.
        foreach (var (kind, count) in after.Counts)
            Check(count <= before.Counts[kind] + slack, $"{kind} grew from {before.Counts[kind]} to {count}");
    }

    void Check(bool holds, string fault) => Assert.True(holds, $"{evening.Story}: {fault}.");

    // In a method of its own, so that no temporary of the caller's holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchScene() => new(ScreenManager.ins);
}
