using SkiaSharp;

namespace Ponder.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClickFindsTheRealShapeThroughTransformsAndBubbles()
    {
        var outer = Listening(new Component { Bounds = new Rect(100, 100, 200, 200), Scale = 2, Rotation = 90 }, "outer");
        var dot = outer.Add(new Widget { Size = new Vector2(40), HitShape = point => Vector2.Distance(point, new Vector2(20)) < 20 });
        dot.Clicked += () => _heard.Add("dot");
        outer.Add(new Label { Size = outer.Size, Text = "Decoration lets clicks through" });

        _game.Tap(new Vector2(360, 40));
        _game.Tap(new Vector2(398, 2));
        outer.Enabled = false;
        _game.Tap(new Vector2(360, 40));

        Assert.Equal(["dot", "outer", "outer"], _heard);
    }

    [Fact]
    public void OnlyAHoleInAMaskLetsThePointerThrough()
    {
        Listening(new Widget { Size = Stage.Root.Size }, "board");
        var cover = Listening(new Component { Size = Stage.Root.Size }, "cover");
        cover.Mask = Paths.WithHoles(cover.LocalBounds, 10, new Rect(100, 100, 100, 100));

        _game.Tap(new Vector2(150, 150));
        _game.Tap(new Vector2(250, 150));

        Assert.Equal(["board", "cover"], _heard);
    }

    [Fact]
    public void AModalWindowCancelsTheGestureUnderIt()
    {
        var board = Listening(new Widget { Size = Stage.Root.Size }, "click");
        board.PointerMove += _ => _heard.Add("move");
        board.PointerUp += e => _heard.Add(e.IsCancelled ? "cancelled" : "up");

        _game.PointerDown(new Vector2(50, 50));
        new Window { IsModal = true }.Show();
        _game.MoveTo(new Vector2(90, 90));
        _game.PointerUp();
        _game.Tap(new Vector2(50, 50));

        Assert.Equal(["cancelled"], _heard);
    }

    [Fact]
    public void ADraggedWidgetKeepsToItsAxisAndLimits()
    {
        var bar = Stage.Root.Add(new Widget { Bounds = new Rect(100, 100, 200, 100) });
        new Dragger(bar, Axes.Horizontal) { Limits = new Rect(0, 0, 400, 600) }.Ended += () => _heard.Add("ended");

        _game.Drag(new Vector2(150, 150), new Vector2(600, 400));

        Assert.Equal(new Vector2(200, 100), bar.Position);
        Assert.Equal(["ended"], _heard);
    }

    [Fact]
    public void AListClicksItemsButScrollsInsteadWhenDraggedOrWheeled()
    {
        Resources.Overlay("UI/Test/Items", """<package><button name="Row" size="200,100"/></package>""");
        var list = Stage.Root.Add(new ListView { Size = new Vector2(400, 300), ItemAddress = "Test/Row", Columns = 2, SelectsOnClick = true });
        list.ItemClicked += index => _heard.Add($"{index}");
        list.Count = 40;

        _game.Tap(new Vector2(300, 150));
        _game.Drag(new Vector2(100, 280), new Vector2(100, 80));
        var released = list.ScrollPosition;
        _game.WaitUntil(() => !list.IsScrolling);
        Assert.Equal(["3"], _heard);
        Assert.Equal(3, list.SelectedIndex);
        Assert.InRange(list.ScrollPosition, released + 50, 1700);

        _game.Wheel(new Vector2(100, 100), 100);
        _game.WaitUntil(() => !list.IsScrolling);
        Assert.Equal(0, list.FirstInView);

        list.ScrollTo(39);
        Assert.Equal((1700, 34), (list.ScrollPosition, list.FirstInView));
    }

    [Fact]
    public void AScrollBarIsDraggedByItsThumbAndJumpsToAPressBesideIt()
    {
        Resources.Overlay("UI/Test/Items", """<package><button name="Row" size="200,100"/></package>""");
        var list = Stage.Root.Add(new ListView { Size = new Vector2(400, 432), ItemAddress = "Test/Row", HasBar = true });
        list.Count = 20;

        _game.Tap(new Vector2(390, 30));
        Assert.Equal(0, list.ScrollPosition, tolerance: 0.1);
        _game.Drag(new Vector2(390, 30), new Vector2(100, 600));
        Assert.Equal(1568, list.ScrollPosition);
        _game.Tap(new Vector2(390, 216));
        Assert.Equal(784, list.ScrollPosition, tolerance: 0.1);

        _game.Drag(new Vector2(200, 100), new Vector2(200, 300));
        Assert.True(list.ScrollPosition < 784);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretWhileItHasTheKeyboard()
    {
        var input = Stage.Root.Add(new TextInput { Size = new Vector2(200, 60), Text = "ab" });

        _game.Type("x");
        _game.Tap(input.StageCenter);
        _game.Press(Key.Left);
        _game.Type("12");
        _game.Press(Key.Backspace);
        _game.Press(Key.Enter);
        _game.Type("y");

        Assert.Equal("a1b", input.Text);
    }

    [Fact]
    public void ATapThatFitsInOneFrameMovesTheKeyboardToAnotherField()
    {
        var first = Stage.Root.Add(new TextInput { Size = new Vector2(200, 60) });
        var second = Stage.Root.Add(new TextInput { Size = new Vector2(200, 60), Position = new Vector2(0, 100) });
        var host = (HeadlessHost)App.Host;
        _game.Tap(first.StageCenter);

        QuickTap(second.StageCenter);
        _game.Type("7");
        Assert.Equal(("", "7", true), (first.Text, second.Text, host.IsTakingText));

        QuickTap(new Vector2(500, 500));
        Assert.Equal((false, false, false), (first.IsFocused, second.IsFocused, host.IsTakingText));

        void QuickTap(Vector2 point)
        {
            Pointer.Post(new PointerSample(PointerPhase.Down, point));
            Pointer.Post(new PointerSample(PointerPhase.Up, point));
            _game.Step();
        }
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAFrameAndReachesACachedPicture()
    {
        using var bitmap = new SKBitmap(App.Width, App.Height);
        using var canvas = new SKCanvas(bitmap);
        var card = Stage.Root.Add(new Component { Size = new Vector2(100), Cached = true });
        var shown = card.Add(new Component { Size = card.Size, Fill = Palette.Red });
        var hidden = card.Add(new Label { Visible = false });
        Stage.Root.Present(canvas);
        Stage.Root.Present(canvas);

        (hidden.Text, shown.Fill) = ("unseen", Palette.Red);
        _game.Step(5);
        Assert.False(Stage.Root.IsDirty);

        shown.Fill = Palette.Blue;
        Assert.True(Stage.Root.IsDirty);
        Stage.Root.Present(canvas);
        Assert.Equal(new SKColor(Palette.Blue.Day), bitmap.GetPixel(50, 50));
    }

    [Fact]
    public void ACachedWidgetRedrawsOnlyTheAreasThatChanged()
    {
        using var bitmap = new SKBitmap(App.Width, App.Height);
        using var canvas = new SKCanvas(bitmap);
        var color = Palette.Red;
        var card = Stage.Root.Add(new Drawing { Bounds = new Rect(100, 100, 100, 100), Cached = true });
        card.Paint = (painter, area) => painter.Fill(area, color);
        Stage.Root.Present(canvas);

        color = default;
        card.Invalidate(new Rect(0, 0, 10, 10));
        card.Invalidate(new Rect(30, 0, 10, 10));
        Assert.True(Stage.Root.IsDirty);
        Stage.Root.Present(canvas);

        Assert.Equal(Stage.Root.Backdrop, bitmap.GetPixel(105, 105));
        Assert.Equal(Stage.Root.Backdrop, bitmap.GetPixel(135, 105));
        Assert.Equal(new SKColor(Palette.Red.Day), bitmap.GetPixel(120, 105));
        Assert.Equal(new SKColor(Palette.Red.Day), bitmap.GetPixel(150, 150));
    }

    [Fact]
    public void ACachedWidgetThatSwellsForAMomentIsDrawnFromItsPictureAndAnewOnceItRests()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Width, App.Height));
        var drawings = 0;
        var card = Stage.Root.Add(new Drawing { Bounds = new Rect(100, 100, 200, 200), Cached = true });
        card.Paint = (painter, area) =>
        {
            drawings++;
            painter.Fill(area.Inflate(-20), Palette.Red, 30);
        };
        Stage.Root.PresentChanges(surface);
        Assert.Equal(1, drawings);

        // A bounce: each frame at another scale, drawn from the kept picture.
        foreach (var scale in (float[])[1.01f, 1.03f, 1.02f])
        {
            card.Scale = scale;
            Stage.Root.PresentChanges(surface);
        }

        Assert.Equal(1, drawings);
        using var swollen = surface.Snapshot();
        Assert.Equal(new SKColor(Palette.Red.Day), swollen.PeekPixels().GetPixelColor(200, 200));

        // Resting at a scale, it is drawn anew, and looks as if drawn whole at that scale; a large change is drawn as it is.
        Stage.Root.PresentChanges(surface);
        Assert.Equal(2, drawings);
        using var rested = surface.Snapshot();
        using var whole = SKSurface.Create(new SKImageInfo(App.Width, App.Height));
        Stage.Root.Present(whole.Canvas);
        using var expected = whole.Snapshot();
        Assert.Equal(expected.PeekPixels().GetPixelSpan<uint>().ToArray(), rested.PeekPixels().GetPixelSpan<uint>().ToArray());

        card.Scale = 1.5f;
        Stage.Root.PresentChanges(surface);
        Assert.Equal(3, drawings);
    }

    /// <summary>
    /// A finger pressed and lifted again and again bounces between two scales: once it has rested in each, it swells from
    /// one or the other and is not drawn anew; a change to it drops both pictures.
    /// </summary>
    [Fact]
    public void ACachedWidgetThatBouncesBetweenTwoScalesKeepsAPictureOfEach()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Width, App.Height));
        var (drawings, color) = (0, Palette.Red);
        var card = Stage.Root.Add(new Drawing { Bounds = new Rect(100, 100, 200, 200), Cached = true, Scale = 1.1f });
        card.Paint = (painter, area) =>
        {
            drawings++;
            painter.Fill(area.Inflate(-20), color, 30);
        };

        float[] round = [1.1f, 1.1f, 1.1f, 1.05f, 1, 0.96f, 0.92f, 0.92f, 0.92f, 0.96f, 1, 1.05f];
        var counts = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            foreach (var scale in round)
            {
                card.Scale = scale;
                Stage.Root.PresentChanges(surface);
            }

            counts.Add(drawings);
        }

        // At 1.1, then passing 0.96 beyond the reach of the first picture, then resting at 0.92.
        Assert.Equal([3, 3, 3], counts);

        color = Palette.Blue;
        card.Invalidate();
        foreach (var scale in round[..9])
        {
            card.Scale = scale;
            Stage.Root.PresentChanges(surface);
        }

        using var shown = surface.Snapshot();
        Assert.Equal(new SKColor(Palette.Blue.Day), shown.PeekPixels().GetPixelColor(200, 200));
    }

    /// <summary>
    /// A button that slides under a resting pointer is hovered, and left when it slides on: the search of what lies under
    /// the pointer, which a change far from it spares, sees every change that reaches it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonThatSlidesUnderARestingPointerIsHovered(bool drawnByChanges)
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Width, App.Height));
        var button = Stage.Root.Add(new Button { Bounds = new Rect(0, 400, 100, 100), Fill = Palette.Red });
        var far = Stage.Root.Add(new Component { Bounds = new Rect(500, 0, 20, 20), Fill = Palette.Blue });
        Pointer.Post(new PointerSample(PointerPhase.Move, new Vector2(300, 450)));
        var hovered = new List<bool>();
        foreach (var x in (float[])[100, 180, 260, 340, 420])
        {
            (button.X, far.Y) = (x, far.Y + 1);
            Frame();
            Frame();
            hovered.Add(button.IsHovered);
        }

        Assert.Equal([false, false, true, false, false], hovered);

        void Frame()
        {
            _game.Step();
            if (drawnByChanges)
            {
                Stage.Root.PresentChanges(surface);
            }
        }
    }

    /// <summary>
    /// Under a resting pointer a button is left when its holder stops taking the pointer, and hovered again when it takes
    /// it anew; it stays hovered as it fades; a card that the pointer passes through may slide over it, and a button
    /// inside such a card slides under the pointer unmet.
    /// </summary>
    [Fact]
    public void WhatLiesUnderARestingPointerFollowsWhatTakesIt()
    {
        var holder = Stage.Root.Add(new Component { Bounds = new Rect(0, 400, 200, 200) });
        var button = holder.Add(new Button { Bounds = new Rect(0, 0, 100, 100), Fill = Palette.Red });
        var glass = Stage.Root.Add(new Component { Bounds = new Rect(300, 400, 100, 100), Fill = Palette.Blue, Touchable = false });
        var inside = glass.Add(new Button { Bounds = new Rect(0, 0, 100, 100), Fill = Palette.Red });
        Pointer.Post(new PointerSample(PointerPhase.Move, new Vector2(50, 450)));
        _game.Step();
        var hovered = new List<(bool, bool)> { (button.IsHovered, inside.IsHovered) };
        foreach (var change in (Action[])[() => holder.Touchable = false, () => holder.Touchable = true, () => button.Alpha = 0.2f, () => glass.X = 0])
        {
            change();
            _game.Step();
            hovered.Add((button.IsHovered, inside.IsHovered));
        }

        Assert.Equal([(true, false), (false, false), (true, false), (true, false), (true, false)], hovered);
    }

    /// <summary>
    /// A floating mark that slides over a still screen, with tiles that move beneath it, shows what the whole screen
    /// drawn anew shows: also over another that floats beneath it, where it stands still over the edge of a tile that
    /// moves beneath part of it, under a card drawn after it, inside a holder that is cached, and inside one that fades as
    /// one picture, where it is drawn with the rest.
    /// </summary>
    [Fact]
    public void AFloatingMarkShowsWhatTheWholeScreenShows()
    {
        var expected = Play(surface => Stage.Root.Present(surface.Canvas));
        Stage.Root.DisposeChildren();
        var actual = Play(surface => Stage.Root.PresentChanges(surface));
        Assert.Equal(expected.Count, actual.Count);
        for (var frame = 0; frame < expected.Count; frame++)
        {
            Assert.True(expected[frame].AsSpan().SequenceEqual(actual[frame]), $"Frame {frame} differs");
        }

        static List<uint[]> Play(Action<SKSurface> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(App.Width, App.Height));
            var board = Stage.Root.Add(new Component { Bounds = new Rect(40, 40, 560, 760), Fill = Palette.Card, Radius = 24 });
            var tile = board.Add(new Component { Bounds = new Rect(60, 60, 120, 120), Fill = Palette.Red, Radius = 16 });
            var holder = Stage.Root.Add(new Component { Bounds = new Rect(0, 0, 640, 900), Lip = 6 });
            var mark = holder.Add(new Component { Bounds = new Rect(0, 0, 60, 60), Fill = Palette.Blue.WithAlpha(0.6f), Radius = 30, Floating = true });

            // One that floats under it, though it began to float later: the mark slides over it.
            holder.Insert(0, new Component { Bounds = new Rect(240, 290, 60, 60), Fill = Palette.Green.WithAlpha(0.6f), Radius = 30, Floating = true });
            Stage.Root.Add(new Component { Bounds = new Rect(300, 420, 100, 100), Fill = Palette.Red.Darken(0.3f), Radius = 10 });
            var pictures = new List<uint[]>();
            for (var step = 0; step < 24; step++)
            {
                if (step is >= 6 and < 9)
                {
                    // The tile's right edge runs under the mark, which stands.
                    mark.Position = new Vector2(210, 120);
                    tile.X += 3;
                }
                else
                {
                    mark.Position = new Vector2(20 + (step * 23.4f), 30 + (step * 27.1f));
                    tile.X += step % 5 == 0 ? 9 : 0;
                }

                if (holder.Cached != (step is >= 14 and < 18))
                {
                    holder.Cached = !holder.Cached;
                }

                holder.Alpha = step is >= 18 and < 21 ? 0.8f : 1;
                draw(surface);
                pictures.Add(surface.PeekPixels().GetPixelSpan<uint>().ToArray());
            }

            return pictures;
        }
    }

    /// <summary>
    /// A face kept as a picture lies where the face lies, under children that move over it without drawing it anew, and
    /// is drawn anew when the component itself changes.
    /// </summary>
    [Fact]
    public void AFaceKeptAsAPictureLiesUnderItsMovingChildrenUntilItChanges()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Width, App.Height));
        var (kept, drawn) = (Face(new Vector2(100, 100), cached: true), Face(new Vector2(100, 300), cached: false));
        Stage.Root.PresentChanges(surface);
        foreach (var x in (float[])[60, 63, 71])
        {
            kept.Dot.X = drawn.Dot.X = x;
            Stage.Root.PresentChanges(surface);
            AssertAlike(Pixels(surface, 300), Pixels(surface, 100));
        }

        // The face drawn as it is is drawn, or measured, in every frame; the kept one once.
        Assert.Equal(1, kept.Faces);
        Assert.InRange(drawn.Faces, 4, int.MaxValue);
        kept.Fill = drawn.Fill = Palette.Green;
        Stage.Root.PresentChanges(surface);
        AssertAlike(Pixels(surface, 300), Pixels(surface, 100));
        Assert.Equal(new SKColor(Palette.Green.Day), surface.Snapshot().PeekPixels().GetPixelColor(130, 150));

        // A smoothed edge blended once with the backdrop, or first into the picture, rounds differently by a step or two.
        static void AssertAlike(uint[] expected, uint[] actual)
        {
            var worst = expected.Zip(actual).Max(pair => Enumerable.Range(0, 4).Max(b => Math.Abs((int)((pair.First >> (8 * b)) & 0xFF) - (int)((pair.Second >> (8 * b)) & 0xFF))));
            Assert.InRange(worst, 0, 2);
        }

        static uint[] Pixels(SKSurface surface, int top)
        {
            using var image = surface.Snapshot(new SKRectI(90, top - 10, 230, top + 110));
            return image.PeekPixels().GetPixelSpan<uint>().ToArray();
        }

        static CountedFace Face(Vector2 position, bool cached)
        {
            var face = Stage.Root.Add(new CountedFace { Position = position, Size = new Vector2(100), Fill = Palette.Red, Radius = 30, Lip = 6, CachedBackground = cached });
            face.Dot = face.Add(new Component { Bounds = new Rect(60, -4, 26, 26), Fill = Palette.Blue, Radius = 13 });
            return face;
        }
    }

    private T Listening<T>(T widget, string name) where T : Widget
    {
        widget.Clicked += () => _heard.Add(name);
        return Stage.Root.Add(widget);
    }
}

/// <summary>A box that counts how often its face is drawn.</summary>
internal sealed class CountedFace : Component
{
    public Component Dot { get; set; } = null!;

    public int Faces { get; private set; }

    protected override void DrawBackground(Painter painter)
    {
        Faces++;
        base.DrawBackground(painter);
    }
}
