/*
 * Sets up a painter whose output can be counted instead of seen. World.Paint hands the scene to
 * CanvasPainter, which puts pictures on the pages of the AtlasBook and quads into a batch that
 * ends in CountingSink. Tests add nodes with AddImage and AddLabel, must run frames before Paint,
 * and then compare the counts.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

/// <summary>A world with the real fonts, painted by the real painter onto pages and a sink that only count.</summary>
public abstract class PaintingWorld : WorldTest
{
    protected PaintingWorld()
        : base(host => host with { Typeface = FontTypeface.Shared })
    {
        Book = new AtlasBook(Pages, pageSize: 512, mostPages: 2);
        // Pages and Sink exist by now because property initialisers run before the constructor's
        // body. The capacity of 64 is the number of quads that one draw can hold.
        Painter = new CanvasPainter(new QuadBatch(Sink, capacity: 64), Book, FontTypeface.Shared);
        // 0.5 is the letterbox scale of Paint's default size of 540 by 960.
        Painter.Sprites.Rescale(0.5f);
        Root = Scene.Add(Canvas.Create("UIRoot"));
    }

    protected CountingPages Pages { get; } = new();

    protected CountingSink Sink { get; } = new();

    protected AtlasBook Book { get; }

    protected CanvasPainter Painter { get; }

    protected Node Root { get; }

    protected void Paint(int width = 540, int height = 960)
    {
        // Only the corners start afresh with each paint; draws and page counts run on. Clearing
        // keeps the list's capacity, so painting the same again needs no new memory.
        Sink.Corners.Clear();
        Painter.Begin(new Letterbox(width, height));
        World.Paint(Painter);
        Painter.End();
    }

    protected Node AddImage(string name, Sprite sprite, Vector2 at, float size = 100)
    {
        Node node = Root.AddChild(Node.OnCanvas(name, size, size));
        node.RequireRect().Position = at;
        node.Add<Image>().Sprite = sprite;
        return node;
    }

    protected Node AddLabel(string name, string text, Vector2 at)
    {
        Node node = Root.AddChild(Node.OnCanvas(name, 800, 120));
        node.RequireRect().Position = at;
        Label label = node.Add<Label>();
        (label.Text, label.Size, label.Outline) = (text, 60, 0.08f);
        return node;
    }

    public sealed class CountingPages : ITextureHost
    {
        public int Created { get; private set; }

        public int Uploads { get; private set; }

        public int Cleared { get; private set; }

        /// <summary>
        /// Returns the count from before the increase, so pages are numbered from 0.
        /// </summary>
        public int CreatePage(int width, int height) => Created++;

        public void Upload(int page, PixelRect place, ReadOnlySpan<byte> pixels) => Uploads++;

        public void ClearPage(int page) => Cleared++;
    }

    public sealed class CountingSink : IQuadSink
    {
        public List<QuadVertex> Corners { get; } = [];

        public int Draws { get; private set; }

        public void Draw(int page, ReadOnlySpan<QuadVertex> corners)
        {
            Draws++;
            foreach (QuadVertex corner in corners)
                Corners.Add(corner);
        }
    }
}
