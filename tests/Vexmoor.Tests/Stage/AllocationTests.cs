/*
 * Guards the frame loop against garbage: each test builds a canvas, runs it until one-off
 * allocations are over, then counts the bytes of further frames and expects none. The first test
 * keeps many kinds of component busy at once and also paints; the second drags a list without
 * painting. Whatever the measured frames need, such as the painter or the routine, has to be made
 * before counting starts.
 */
namespace Vexmoor.Tests.Stage;

public sealed class AllocationTests : StageTest
{
    [Fact]
    public void A_steady_frame_of_a_small_canvas_allocates_nothing()
    {
        Node canvas = NewCanvas();
        Sprite sliced = new PixelSprite("panel", 60, 60, new byte[60 * 60 * 4]) { Border = new Insets(20) };
        Node panel = canvas.AddChild(Node.OnCanvas("Panel", 800, 1200));
        panel.Add(new Image { Sprite = sliced, Color = Color.Hex(0x336699) });
        panel.Add<Mask>();
        panel.Add(new Stack { Axis = Axis.Vertical, Spacing = 10 });
        for (int i = 0; i < 6; i++)
        {
            Node row = Box(panel, $"Row{i}", size: 150);
            row.Add(new Image { Sprite = Sprite.White, Color = Color.Black.WithAlpha(0.5f) });
            row.Add<Button>().Clicked += () => Log.Add("click");
            row.AddChild(Node.OnCanvas("Text", 140, 60)).Add(new Label
            {
                Text = $"<color=#ffcc00>{i * 1000}</color> coins, wrapped",
                Wraps = true,
                Outline = 0.1f,
            });
        }

        Node list = canvas.AddChild(Node.OnCanvas("List", 300, 300));
        list.Add(new ScrollView { Content = list.AddChild(Node.OnCanvas("Content", 300, 3000)) });
        var sparks = new ParticleRecipe(Sprite.White) { Rate = 30, Life = 1, Speed = 50 };
        list.Add(new ParticleEmitter { Recipe = sparks });
        list.Add(new Animator { States = [new Animation("Bob", 1, new Track("", Channel.Y, (0, 0), (1, 5))) { Loops = true }] });
        // The routine never ends, so its iterator is allocated once, here, and the measured frames
        // only resume it through its three kinds of wait.
        canvas.Add<Host>().Run(Pulse());
        Tween.Between(panel, 0, 1, 1, value => panel.RequireRect().Opacity = value).Repeating(backAndForth: true);
        World.Input.Move(CentreOf(list));
        World.Input.Wheel(-100);
        // The press is never released, so the button of the third row is held down through the
        // warm-up and the measured frames.
        World.Input.Press(CentreOf(panel.Children[2]));
        var painter = new SilentPainter();
        // Two seconds of warm-up outlast the life of a spark, so at 30 sparks a second the number
        // alive has settled near 30 before counting begins.
        for (int i = 0; i < 120; i++)
            Frame();

        long bytes = BytesAllocatedBy(() =>
        {
            for (int i = 0; i < 60; i++)
                Frame();
        });

        Assert.Equal(0, bytes);

        void Frame()
        {
            World.RunFrame(FrameSeconds);
            World.Paint(painter);
        }

        static IEnumerator<Wait> Pulse()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.Seconds(0.1f);
                yield return Wait.EndOfFrame;
            }
        }
    }

    [Fact]
    public void A_frame_of_dragging_a_list_allocates_nothing()
    {
        Node canvas = NewCanvas();
        Node list = canvas.AddChild(Node.OnCanvas("List", 600, 1200));
        Node content = list.AddChild(Node.OnCanvas("Content", 600, 30000));
        // Twenty rows of 150 with 19 gaps of 10 make 3190, which leaves 1990 to scroll in a list
        // 1200 high: more than the drag covers.
        content.Add(new Stack { Axis = Axis.Vertical, Spacing = 10, FitsContent = true });
        for (int i = 0; i < 20; i++)
            Box(content, $"Row{i}", size: 150).Add<Button>();
        ScrollView scroll = list.Add(new ScrollView { Content = content });
        Vector2 at = CentreOf(list);
        World.Input.Press(at);
        for (int i = 0; i < 60; i++)
            Frame(i);

        // Two spans of a second each, the lesser counted: something done once, such as code compiled anew while the
        // machine is busy, may fall in the first, but a frame that allocates does so in both.
        int frame = 60;
        long bytes = Math.Min(BytesAllocatedBy(Second), BytesAllocatedBy(Second));

        Assert.Equal(0, bytes);
        // A list that stood still would also allocate nothing, so the test makes sure the drag was
        // live and had moved the content.
        Assert.True(scroll.IsDragging && scroll.Offset > 500, $"{scroll.Offset}");

        void Frame(int i)
        {
            World.Input.Move(at + new Vector2(0, 5 * i));
            World.RunFrame(FrameSeconds);
        }

        // The frame counter lives outside this function and carries on between the two spans, 60
        // to 119 and then 120 to 179, so the pointer keeps moving 5 a frame instead of jumping
        // back.
        void Second()
        {
            for (int end = frame + 60; frame < end; frame++)
                Frame(frame);
        }
    }

    /// <summary>
    /// Adds nothing to Component; it is there to carry the routine.
    /// </summary>
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// Receives the draw calls and keeps nothing, so the bytes counted are those of the frame and
    /// not of a recording.
    /// </summary>
    private sealed class SilentPainter : IPainter
    {
        public void DrawSprite(in Brush brush, Sprite sprite, Area target, Area source, Color tint)
        {
        }

        public void DrawGlyph(in Brush brush, char character, Vector2 origin, float size, float swell, Color color)
        {
        }

        public void DrawView(in Brush brush, Camera camera, Area target, Color tint)
        {
        }
    }
}
