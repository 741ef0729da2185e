using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>Compares each frame's draw list with the last one and paints only the areas where they differ.</summary>
sealed class Renderer(Engine engine) : IDisposable
{
    // Room for everything that a full table shows at once, cards, chips and faces, twice over, besides what it showed in
    // the last ten seconds. At a large window each screen of it is 8 MB.
    const int ScreensOfCopies = 2, LeastCopyBytes = 8 << 20, OriginalBytes = 6 << 20;

    // While the window is being resized, art is stretched from the copies that it has; only once its size has held
    // still for a few frames is it drawn sharp again, a share of the screen a frame, so that no frame draws it all.
    const int SettlingFrames = 3;
    const float SharpeningShare = 0.125f;

    readonly Damage damage = new();
    readonly Sharpening sharpening = new();
    readonly UnseenCopies unseen = new();
    readonly SKSurface scratch = SKSurface.Create(Raster.Format(1, 1));
    readonly List<PixelRect> painted = [];
    DrawList shown = new(), next = new();
    SKSurface? surface;
    (nint Pixels, int Stride, (int Width, int Height) Size) target;
    bool repaint;
    long frame = 1;
    float lastScale;
    int stillFrames;
    long copyRoom;
    bool resized;

    /// <summary>From a change of scale until all that it stretched is drawn sharp again.</summary>
    public bool IsResizing => resized;

    public void Repaint() => repaint = engine.IsStale = true;

    /// <returns>The areas painted, until the next call.</returns>
    public IReadOnlyList<PixelRect> Draw(nint pixels, int stride)
    {
        var viewport = engine.Viewport;
        var (width, height) = viewport.WindowSize;
        if (surface is null || target != (pixels, stride, viewport.WindowSize))
        {
            surface?.Dispose();
            surface = SKSurface.Create(Raster.Format(width, height), pixels, stride);
            target = (pixels, stride, viewport.WindowSize);
            Repaint();
        }

        engine.FrameDrawn = default;
        if (!engine.IsStale)
            return [];
        engine.Input.RefreshHover();
        engine.IsStale = false;
        var resizing = lastScale != 0 && viewport.Scale != lastScale;
        resized |= resizing;
        (stillFrames, lastScale) = (viewport.Scale == lastScale ? stillFrames + 1 : 0, viewport.Scale);

        damage.Clear();
        var screen = viewport.Screen;
        var window = new Rect(0, 0, width, height);
        next.Collect(engine.Root, viewport.PageToPixels, new Rect(screen.X, screen.Y, screen.Width, screen.Height), window);
        var sharp = stillFrames >= SettlingFrames;
        sharpening.Begin(sharp ? (long)(SharpeningShare * screen.Width * screen.Height) : 0);
        var stretched = Compare(sharp);
        sharpening.End();

        // Once all is sharp again, a whole repaint shows which copies the window still needs: those of its old sizes go.
        var settled = resized && !stretched;
        (resized, repaint) = (resized && !settled, repaint || settled);
        var uses = PixelBudget.Copies.Uses;
        if (repaint)
        {
            // Where things were drawn before a resize may lie outside the window now.
            damage.Clear();
            damage.Add(window);
            repaint = false;
        }

        (shown, next) = (next, shown);
        next.Items.Clear();

        foreach (var area in damage.Areas)
            Paint(surface.Canvas, area, resizing);
        // The copies that are being stretched must outlast a shrinking window.
        var room = Math.Max(ScreensOfCopies * 4L * screen.Width * screen.Height, LeastCopyBytes);
        copyRoom = stretched ? Math.Max(copyRoom, room) : room;
        PixelBudget.Copies.TrimTo(copyRoom);
        if (settled)
            PixelBudget.Copies.ReleaseUnusedSince(uses);
        unseen.Trim(engine.Time, shown);
        PixelBudget.Originals.TrimTo(OriginalBytes);
        painted.Clear();
        foreach (var area in damage.Areas)
            painted.Add(new PixelRect((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height));
        return painted;
    }

    public async Task DrawUnseen(Node page)
    {
        const int bandHeight = 64;
        var (viewport, list) = (engine.Viewport, new DrawList());
        var (width, height) = (viewport.Screen.Width, viewport.Screen.Height);
        page.Place(new Rect(viewport.Size));
        list.Collect(page, Matrix3x2.CreateScale(viewport.Scale), new Rect(0, 0, width, height));

        using var scratch = SKSurface.Create(Raster.Format(width, height));
        for (var top = 0; top < height; top += bandHeight)
        {
            await page.Life.NextFrame();
            list.Paint(scratch.Canvas, new Rect(0, top, width, bandHeight));
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        scratch.Dispose();
    }

    /// <summary>Finds what changed, and tells whether anything is still stretched from a copy of another scale.</summary>
    /// <param name="sharp">Whether copies may be drawn again at their proper scale, as far as this frame's share allows.</param>
    bool Compare(bool sharp)
    {
        frame++;
        var (stretched, fresh) = (false, 0);
        foreach (ref var item in CollectionsMarshal.AsSpan(next.Items))
        {
            var node = item.Node;
            var wasShown = node.LastFrame == frame - 1;
            fresh += wasShown ? 0 : 1;
            if (wasShown && item.RasterScale != node.LastDrawn.RasterScale)
            {
                var moving = item.Scale != node.LastDrawn.Scale;
                if (moving && stillFrames > 0)
                {
                    // While its scale is tweened a node stretches one copy, at least as sharp as a unit of the page.
                    item.RasterScale = Math.Max(node.LastDrawn.RasterScale, DrawItem.Rounded(engine.Viewport.Scale));
                }
                else if (moving || !sharp)
                {
                    item.RasterScale = node.LastDrawn.RasterScale;
                }
                else if (item with { RasterScale = node.LastDrawn.RasterScale } == node.LastDrawn
                    && !DrawList.Sharpen(item, scratch.Canvas, sharpening))
                {
                    // Unchanged but for its scale, it goes on showing its old copies until its new ones are whole. What
                    // has changed besides is drawn again anyway, and so at once at its proper scale.
                    item.RasterScale = node.LastDrawn.RasterScale;
                }

                stretched |= item.RasterScale != item.Scale;
            }

            if (!wasShown || item != node.LastDrawn)
            {
                damage.Add(item.Bounds);
                if (wasShown)
                    damage.Add(node.LastDrawn.Bounds);
            }

            (node.LastDrawn, node.LastFrame) = (item, frame);
        }

        foreach (var gone in shown.Items)
        {
            if (gone.Node.LastFrame == frame)
                continue;
            damage.Add(gone.Bounds);
            if (!gone.IsGroup)
                gone.Node.ReleasePixels();
            else
            {
                foreach (var node in gone.Node.Descendants())
                    node.ReleasePixels();
            }
        }

        engine.IsStale |= stretched;
        engine.FrameDrawn = new Drawn(next.Items.Count, fresh);
        return stretched;
    }

    void Paint(SKCanvas canvas, Rect area, bool resizing)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        canvas.Clear(engine.Background.ToSkia());
        shown.Paint(canvas, area, resizing);
        canvas.Restore();
    }
}
