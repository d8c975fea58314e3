/*
 * Renders small scenes through the game's stage and checks the pixels, and in some tests the areas
 * repainted, the thread, the memory or the layout. Tests of a changing picture keep one bitmap
 * with a canvas over it: Step runs a frame, Stage.Prepare gives the area that changed, or null,
 * and Stage.Paint redraws that area in the bitmap, which is then compared with a picture painted
 * whole. The bitmap has to begin as a screenshot, and no prepared area may be left unpainted,
 * since nothing else brings it up to date. Scenes are built through static calls on Scene, and
 * Dispose ends the game after each case.
 */
using SkiaSharp;

namespace Jigsaw.Tests.Platform;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts with an empty game. Field
    /// initializers run before the constructor body, so the game exists when the camera is added to
    /// the scene.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// The view reaches eight units above and below its centre: a picture 960 pixels high has 60
    /// pixels to a unit, one 160 high has 10. The layers are listed from back to front, which the
    /// test of layers, order and depth relies on.
    /// </summary>
    private readonly Camera camera = new() { OrthographicSize = 8, Layers = ["low", "Default", "high"] };

    public DrawingTests() => Scene.Add(camera.OnNewObject().Object);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A cell comes out 37.04, 27.01 and 40.78 pixels wide at these sizes (960 / 16 * 0.6173 for
    /// the first), so the edges between tiles fall partway across pixels, where two smoothed edges
    /// could let the background through.
    /// </summary>
    [Theory]
    [InlineData(600, 960)]
    [InlineData(437, 700)]
    [InlineData(1921, 1057)]
    public void Tiles_of_one_picture_show_no_seam(int width, int height)
    {
        var texture = Texture.Painted(1000, 1400, canvas => canvas.Clear(SKColors.White));
        var board = Scene.Add(new SceneObject().Scaled(0.6173f).At(-4.31f, -6.07f));
        for (int cell = 0; cell < 15 * 21; cell++)
        {
            // DivRem gives the quotient first, so y is the row and x the column: cell 17 is row 1,
            // column 2.
            var (y, x) = Math.DivRem(cell, 15);
            // Tiles of 66 texels take up 990 by 1386 of the 1000 by 1400 texture, so none reaches
            // past its edge. Size then makes each one unit wide, so that neighbours at whole
            // positions touch exactly.
            var tile = new Sprite(texture, new Rect(x * 66, y * 66, 66, 66), Anchor.Center);
            board.Holding(
                new SpriteRenderer { Sprite = tile, Size = Vector2.One }
                    .OnNewObject()
                    .At(x, y)
            );
        }

        using var shot = game.Step().Screenshot(width, height);
        // The corners are the centres of the top left and bottom right tiles. The board's outer
        // rim, where white rightly blends into the background, therefore stays out of the
        // comparison while the joints between tiles stay in.
        var (topLeft, bottomRight) = (PixelOf(board.ToWorld(new(0, 20))), PixelOf(board.ToWorld(new(14, 0))));
        var inside = shot.Pixels.Where(
            (_, i) => new SKRectI(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y).Contains(i % width, i / width)
        );
        // One distinct colour is required, so a single blended pixel fails the test, and so does a
        // rectangle that holds no pixels.
        Assert.Equal([SKColors.White], inside.Distinct());
    }

    [Fact]
    public void A_still_scene_draws_nothing_and_a_move_repaints_only_its_surroundings()
    {
        var stripes = new Sprite(
            Texture.Painted(200, 200, canvas => canvas.DrawCircle(100, 100, 90, new SKPaint { Color = SKColors.Teal }))
        );
        var mover = Ui.Art(stripes).Sized(150);
        Scene.Add(
            Ui.Canvas(
                0,
                Ui.Ground(Shapes.NightSky, Color.White),
                Ui.Sheet(Ui.Title("Still"), Ui.PrimaryButton("Play")),
                Ui.Art(stripes).Sized(333).At(200, -200),
                mover
            ).Object
        );
        // The canvas draws straight into the screenshot's own pixels, so each later Paint changes
        // surface, and the last comparison covers all the repaints together.
        using var surface = game.Step().Screenshot();
        using var canvas = new SKCanvas(surface);
        var stage = game.Runtime.Stage;
        game.Step(3);
        Assert.Null(stage.Prepare());

        for (int step = 1; step <= 20; step++)
        {
            mover.At(step * 17.3f, step * -9.1f);
            game.Step();
            var area = stage.Prepare()!.Value;
            // 150 units are 75 pixels in a picture at half the screen's size. A step moves the
            // square about 8.7 by 4.6 pixels, so its old and new places together span about 84 by
            // 80, which leaves some pixels for margins within the limit of 95.
            Assert.InRange(area.Width * area.Height, 75 * 75, 95 * 95);
            stage.Paint(canvas, area);
        }

        // Carried to the nearest pixel while it moves, it is painted exactly once it stops.
        Assert.True(stage.WasCarried);
        // Nothing moves in this frame, yet there must be an area: the exact painting replaces the
        // copy left at a whole pixel. Without this paint the byte comparison below would meet that
        // rounded copy.
        stage.Paint(canvas, game.Step().Runtime.Stage.Prepare()!.Value);
        Assert.Null(stage.Prepare());
        using var whole = game.Screenshot();
        Assert.Equal(whole.Bytes, surface.Bytes);
    }

    // With a lifted square that moves in most frames, the still ones under it are painted once and kept, and changes
    // under it, around it and to the order must all reach that picture. A screenshot starts the stage afresh, so
    // there it is taken only now and then, and otherwise the stage paints its whole list. While the square moves it
    // is copied from a ready picture to the nearest pixel, so only its surroundings are compared then; in a frame in
    // which it stands still, all is.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_kept_up_change_by_change_equals_one_made_anew(bool withALiftedSquare)
    {
        // The fixed seed repeats the same run of changes each time, so the step number in a
        // failure message can be reached again.
        var random = new Random(7);
        var squares = Enumerable.Range(0, 6).Select(i => Square(i % 2 == 0 ? Red : Blue)).ToArray();
        var cut = Scene.Add(new SceneObject().Scaled(3));
        cut.Add(new SpriteRenderer { Sprite = Sprite.Square, IsCutByMasks = true });
        var mask = Scene.Add(new SceneObject()).Add(new SpriteMask { Sprite = Icons.Star, Size = Vector2.One });
        var group = Scene.Add(new SceneObject()).Add<Group>();
        // Square 1 hangs under square 0, and that under the group, so a move of square 0 or a new
        // group alpha has to repaint children that were not touched themselves.
        squares[0].Object.SetParent(group.Object);
        squares[1].Object.SetParent(squares[0].Object);
        var lifted = Square(Color.White);
        // The changes below give the other squares order 0 or 1, so order 2 keeps this one on top
        // of them throughout.
        lifted.Order = 2;
        lifted.Object.Scaled(2);
        Scene.Add(Ui.Canvas(0, Ui.Art(Icons.Star).Sized(300)).Object);
        // Alphas are drawn from 0, 0.5 and 1, so things also vanish and return. The second change
        // reaches 8 units to the side while the view at 100 by 160 reaches 5, so squares also
        // leave the picture and come back.
        Action<SpriteRenderer>[] changes =
        [
            square => square.Object.At(Near(), Near()),
            square => square.Object.At(Near() * 8, 0),
            square => square.Alpha = random.Next(3) / 2f,
            square => square.Order = random.Next(2),
            square => square.Object.LocalPosition = new(0, 0, Near()),
            _ => group.Alpha = random.Next(3) / 2f,
            _ => cut.At(Near(), Near()),
            _ => mask.Object.At(Near(), Near()),
            _ => camera.Object.At(Near(), Near()),
        ];

        using var kept = game.Step().Screenshot(100, 160);
        using var canvas = new SKCanvas(kept);
        int carried = 0;
        for (int step = 0; step < 500; step++)
        {
            // With a lifted square the others change in about one step of four, which leaves runs
            // of frames where only that square moves. Without one, each step makes one to three
            // changes; the same one may be picked twice.
            if (!withALiftedSquare || random.Next(4) == 0)
                foreach (var change in random.GetItems(changes, random.Next(1, 4)))
                    change(squares[random.Next(squares.Length)]);
            bool isMoved = withALiftedSquare && random.Next(8) > 0;
            if (isMoved)
                lifted.Object.At(Near() * 3, Near() * 3);
            // Null means that nothing changed, and the kept picture must then already be right, so
            // the comparison below is made in either case.
            if (game.Step().Runtime.Stage.Prepare() is { } area)
                game.Runtime.Stage.Paint(canvas, area);
            carried += game.Runtime.Stage.WasCarried ? 1 : 0;
            // The square may be carried only in a frame that moved it, so in the case that never
            // moves it the count has to stay at zero.
            Assert.True(!game.Runtime.Stage.WasCarried || isMoved, $"step {step}");
            // The default rectangle is empty, which makes SameOutside compare the whole picture.
            var around = game.Runtime.Stage.WasCarried ? LiftedPixels() : default;
            // With a lifted square, a real screenshot is taken at steps 49, 99 and so on, ten in
            // all.
            using var anew = withALiftedSquare && step % 50 != 49 ? WholePicture() : game.Screenshot(100, 160);
            Assert.True(SameOutside(anew, kept, around), $"step {step}");
        }
        // The lower limit keeps the lifted case from passing without the copying having been used:
        // at least 100 of the 500 steps must have carried the square.
        Assert.InRange(carried, withALiftedSquare ? 100 : 0, withALiftedSquare ? 500 : 0);

        float Near() => random.NextSingle() * 2 - 1;

        // The square is two units wide; its copy may stand a pixel off.
        SKRectI LiftedPixels()
        {
            var centre = lifted.Object.Position.XY;
            // World y grows upwards and pixel y downwards, so the top left pixel comes from minus
            // one in x and plus one in y.
            var (from, to) = (PixelOf(centre + new Vector2(-1, 1)), PixelOf(centre + new Vector2(1, -1)));
            // The right and bottom edges of an SKRectI are exclusive and PixelOf drops fractions,
            // hence one pixel more on that side. At 10 pixels to a unit the 20 pixel square gets a
            // rectangle of about 25.
            return new SKRectI(from.X - 2, from.Y - 2, to.X + 3, to.Y + 3);
        }

        SKBitmap WholePicture()
        {
            var bitmap = new SKBitmap(kept.Info);
            using var whole = new SKCanvas(bitmap);
            // Paint without an area draws the whole list as last prepared, so the stage's record
            // of changes is left for the next step.
            game.Runtime.Stage.Paint(whole);
            return bitmap;
        }
    }

    // Pixels serve a picture drawn smaller than they were made, as a transition's tile shrinks its logo. A thing that
    // moves beneath such a picture repaints it from columns partway across, which must round as a row painted whole;
    // tinted, it may be cut at any column.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0.8f)]
    [InlineData(0.9f, 1)]
    public void A_picture_at_a_scale_repainted_from_partway_across_equals_a_full_repaint(float light, float alpha)
    {
        const int Width = 1200,
            Height = 1920,
            Steps = 120;
        // One black column in three makes a sampling error of a fraction of a pixel show up as a
        // different grey.
        var stripes = new Sprite(Texture.Painted(800, 100, canvas =>
            {
                using var ink = new SKPaint { Color = SKColors.Black };
                canvas.Clear(SKColors.White);
                for (int x = 1; x < 800; x += 3)
                    canvas.DrawRect(x, 0, 1, 100, ink);
            }));
        var mover = Ui.Shape(Sprite.Square, Blue).Sized(20);
        var picture = Ui.Shape(stripes, new Color(light, light, light, alpha)).Sized(1100, 140).At(13.3f, 7.1f);
        Scene.Add(Ui.Canvas(0, mover, picture).Object);
        // This screenshot is taken for its effect alone: the picture's pixels are made for 1100
        // units here, and the smaller size set next draws them at about 0.65 of that. Without it
        // they would first be made at the small size.
        game.Step().Screenshot(Width, Height).Dispose();
        picture.Sized(717.3f, 89.7f);
        using var kept = game.Step().Screenshot(Width, Height);
        using var canvas = new SKCanvas(kept);
        using var whole = new SKBitmap(kept.Info);
        using var wholeCanvas = new SKCanvas(whole);
        var stage = game.Runtime.Stage;
        for (int step = 0; step <= Steps; step++)
        {
            // The picture spans 13.3 plus or minus 358.65, so the mover's centre goes from its
            // left edge at about -345 to its right edge at about 372, in steps of 5.98 pixels. The
            // repainted area thus begins at many different columns and fractions.
            mover.At(step * 717.3f / Steps - 345, 7.1f);
            stage.Paint(canvas, game.Step().Runtime.Stage.Prepare()!.Value);
            stage.Paint(wholeCanvas);
            // The comparison is exact, since both bitmaps are painted from the same prepared list
            // and differ only in how much is painted at a time.
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"step {step}");
        }
    }

    // Copied from its ready picture, a square carried by whole pixels shows as it is painted there, within a shade:
    // its picture sampled smoothly between pixels, its edges smoothed and its colour laid over what lies beneath.
    [Fact]
    public void A_square_carried_by_whole_pixels_looks_as_it_is_painted()
    {
        const int Shade = 2;
        var picture = new Sprite(Texture.Painted(64, 64, canvas =>
            {
                using var rim = new SKPaint
                {
                    Color = SKColors.Orange,
                    IsStroke = true,
                    StrokeWidth = 5,
                };
                canvas.Clear(SKColors.Teal);
                canvas.DrawCircle(30, 34, 21, rim);
            }));
        Square(Red).Object.Scaled(5);
        var lifted = Scene.Add(new SceneObject().Scaled(2.37f)).Add(new SpriteRenderer { Sprite = picture, Order = 2 });
        lifted.Color = new Color(1, 1, 1, 0.8f);
        using var kept = game.Step().Screenshot(100, 160);
        using var canvas = new SKCanvas(kept);
        var stage = game.Runtime.Stage;

        // Ten pixels to a unit.
        int carried = 0;
        for (int step = 1; step <= 30; step++)
        {
            // Each step is one pixel right and two down, so the square keeps its fraction of a
            // pixel and its copy needs no rounding. By the last step it has left the red square,
            // so it is laid over red, over the edge and over the background.
            lifted.Object.At(0.033f + step * 0.1f, 0.071f - step * 0.2f);
            stage.Paint(canvas, game.Step().Runtime.Stage.Prepare()!.Value);
            // Frames painted in the ordinary way say nothing about the copy. The count at the end
            // makes sure that at least 20 of the 30 were carried.
            if (!stage.WasCarried)
                continue;
            carried++;
            using var whole = new SKBitmap(kept.Info);
            using (var painted = new SKCanvas(whole))
                stage.Paint(painted);
            var (a, b) = (whole.GetPixelSpan().ToArray(), kept.GetPixelSpan().ToArray());
            // Subtracting two bytes gives an int in C#, so the difference cannot wrap round; the
            // largest one over all channels of all pixels must stay within the shade.
            Assert.InRange(a.Zip(b, (x, y) => Math.Abs(x - y)).Max(), 0, Shade);
        }
        Assert.InRange(carried, 20, 30);
    }

    // Laid at the nearest whole pixel, the copy stands up to half a pixel off the square's own place, but never beyond
    // the area repainted: the margin that each command's bounds keep for smoothed edges holds it. So every pixel away
    // from the copy is the full repaint's, and all of them once the square stands still.
    [Fact]
    public void A_square_carried_between_pixels_changes_nothing_beside_its_copy()
    {
        var picture = new Sprite(Texture.Painted(64, 64, canvas => canvas.Clear(SKColors.Teal)));
        Square(Red).Object.Scaled(5);
        var lifted = Scene.Add(new SceneObject().Scaled(2.37f)).Add(new SpriteRenderer { Sprite = picture, Order = 2 });
        using var kept = game.Step().Screenshot(100, 160);
        using var canvas = new SKCanvas(kept);
        var stage = game.Runtime.Stage;

        int carried = 0;
        for (int step = 1; step <= 30; step++)
        {
            // A step is 1.137 by 2.173 pixels, so the fraction of a pixel changes from step to
            // step and the copy is rounded by differing amounts.
            lifted.Object.At(0.033f + step * 0.1137f, 0.071f - step * 0.2173f);
            stage.Paint(canvas, game.Step().Runtime.Stage.Prepare()!.Value);
            if (!stage.WasCarried)
                continue;
            carried++;
            var copy = stage.CarriedArea;
            using var whole = Repainted();
            // A pixel is tested by its middle, hence the added halves: one that the copy's edge
            // crosses counts as covered when its middle lies inside.
            for (int y = 0; y < kept.Height; y++)
            for (int x = 0; x < kept.Width; x++)
                if (!copy.Contains(new Vector2(x + 0.5f, y + 0.5f)))
                    Assert.Equal(whole.GetPixel(x, y), kept.GetPixel(x, y));
        }
        Assert.InRange(carried, 20, 30);

        // The square has not moved since the last frame, so this repaint puts the exact picture in
        // place of the copy, and from here no pixel is exempt.
        stage.Paint(canvas, game.Step().Runtime.Stage.Prepare()!.Value);
        using (var still = Repainted())
            Assert.True(still.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));

        SKBitmap Repainted()
        {
            var whole = new SKBitmap(kept.Info);
            using var painted = new SKCanvas(whole);
            stage.Paint(painted);
            return whole;
        }
    }

    [Fact]
    public void Layers_then_order_then_depth_decide_what_is_on_top()
    {
        // Both squares lie at the origin with equal layer, order and depth, so the one added later
        // shows. Each step below then lets a stronger rule overturn the result before it.
        var (red, blue) = (Square(Red), Square(Blue));
        Assert.Equal(SKColors.Blue, Centre());
        // A smaller z is nearer to the camera, so red wins on depth until blue gets a higher
        // order.
        red.Object.LocalPosition = new Vector3(0, 0, -5);
        Assert.Equal(SKColors.Red, Centre());
        blue.Order = 1;
        Assert.Equal(SKColors.Blue, Centre());
        red.Layer = "high";
        Assert.Equal(SKColors.Red, Centre());

        var canvas = Ui.Canvas(0, Ui.Ground(Shapes.Plain, Color.White))
            .Also(hud => (hud.Camera, hud.Layer) = (camera, "low"));
        Scene.Add(canvas.Object);
        Assert.Equal(SKColors.Red, Centre());
        // While it has the camera, the canvas sorts in layer "low" beneath the squares; without
        // one it lies over the whole world.
        canvas.Camera = null;
        Assert.Equal(SKColors.White, Centre());
    }

    [Fact]
    public void Masks_grey_and_shine_change_their_sprites()
    {
        Square(Blue);
        var cut = Scene
            .Add(new SceneObject())
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprite.Square,
                    Color = Red,
                    IsCutByMasks = true,
                }
            );
        // The star covers the centre at half the size of the red square, so it cuts red away there
        // and the blue beneath shows.
        var mask = Scene.Add(new SceneObject()).Add(new SpriteMask { Sprite = Icons.Star, Size = new(0.5f) });
        Assert.Equal(SKColors.Blue, Centre());

        // With both limits at "high", the mask no longer reaches the sprite in the default layer,
        // so red is whole again for the grey test.
        mask.FrontLayer = mask.BackLayer = "high";
        var grey = cut.Object.Add<GreyFilter>();
        // Pure red turns to 76 because the usual luma weight of red is 0.299, and 0.299 * 255 is
        // 76.2.
        Assert.Equal(new SKColor(76, 76, 76), Centre());

        grey.Enabled = false;
        cut.Material.SetFloat("_Width", 0.2f);
        cut.Material.SetFloat("_TimeController", 0.5f);
        // Plain red has no green at all, so a green above 150 can only come from the shine laid
        // over it.
        Assert.True(Centre() is { Red: 255, Green: > 150 });
    }

    [Fact]
    public void Pixels_are_made_off_the_game_thread_at_the_size_drawn_and_only_when_needed()
    {
        List<(int Thread, int Width)> painted = [];
        var picture = new Sprite(
            Texture.Painted(1080, 1512, canvas =>
                painted.Add((Environment.CurrentManagedThreadId, canvas.DeviceClipBounds.Width))
            )
        );
        // At 5000 units below the centre the image is out of view, so its painter must not have
        // run by the first check.
        var image = Ui.Art(picture).Sized(360, 504).At(0, -5000);
        Scene.Add(Ui.Canvas(0, image).Object);
        game.Step().Screenshot().Dispose();
        Assert.Empty(painted);

        image.At(0, 0);
        game.Step().Screenshot().Dispose();
        var (thread, width) = Assert.Single(painted);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        // 360 units are 180 pixels here. The pixels may be made up to half as large again, but not
        // at the texture's own 1080.
        Assert.InRange(width, 180, 270);
    }

    [Fact]
    public void Pictures_made_ahead_and_never_drawn_hold_no_more_than_a_budget_of_their_own()
    {
        var stage = game.Runtime.Stage;
        Scene.Add(Ui.Canvas(0, Ui.Art(new Sprite(Texture.Painted(64, 64, _ => { }))).Sized(64, 64)).Object);
        game.Screenshot().Dispose();
        // Four whole pictures at four bytes a pixel: 600 * 960 * 4 * 4 is about 9.2 MB. The cast
        // comes first so that the product is worked out as a long.
        long budget = (long)stage.PixelSize.Width * stage.PixelSize.Height * sizeof(uint) * 4;

        // Each is made at about 1.6 MB: together well over twice the budget that they may keep.
        for (int made = 0; made < 20; made++)
            stage.Pictures.MakeAhead(Texture.Painted(1080, 1512, _ => { }), new Vector2(1080, 1512));
        game.Screenshot().Dispose();
        game.Screenshot().Dispose();

        // They keep a budget of their own, beside the little picture in view.
        Assert.InRange(stage.Pictures.Bytes, budget, 2 * budget + budget / 10);
    }

    [Fact]
    public void Sliced_images_keep_their_edges_and_a_slider_fills_to_where_it_is_pressed()
    {
        var framed = Texture.Painted(100, 100, canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(20, 20, 60, 60, new SKPaint { Color = SKColors.Blue });
        });
        var image = Ui.Shape(new Sprite(framed) { Border = Insets.All(20) }, Color.White).Sized(1000, 400);
        var slider = new Slider(image);
        slider.SetRange(10, 20);
        Scene.Add(Ui.Canvas(0, image.With(slider)).Object);

        // The image spans 100 to 1100 on the screen, so a click at 850 is three quarters along: 10
        // + 0.75 * 10 = 17.5.
        using var shot = game.Click(new Vector2(850, 960)).Screenshot();
        Assert.Equal(17.5f, slider.Value);
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Black],
            new[] { 55, 65, 420, 430 }.Select(x => shot.GetPixel(x, 480))
        );
    }

    [Fact]
    public void A_quad_shows_its_material_texture_in_its_colour()
    {
        var quad = Scene.Add(new SceneObject()).Add<QuadRenderer>();
        quad.Material.MainTexture = Texture.Painted(8, 8, canvas => canvas.Clear(SKColors.Yellow));
        quad.Material.Color = Red;
        // Yellow times red, channel by channel, is (1, 1, 0) * (1, 0, 0), which leaves red.
        Assert.Equal(SKColors.Red, Centre());
    }

    [Fact]
    public void Text_wraps_and_layouts_grow_around_it()
    {
        var message = Ui.Message("One line");
        var sheet = Ui.Sheet(message);
        Scene.Add(Ui.Canvas(0, sheet).Object);
        game.Step();
        // Sizes are read after a frame has laid things out. The longer text takes three lines, so
        // the message triples in height and the sheet grows by the two lines added.
        var (line, before) = (message.Object.Height, sheet.Height);

        message.Text = string.Concat(Enumerable.Repeat("A rather longer message. ", 4));
        game.Step();
        Assert.Equal(3 * line, message.Object.Height, 0.01f);
        Assert.Equal(before + 2 * line, sheet.Height, 0.01f);
    }

    [Fact]
    public void Moving_a_sprite_allocates_nothing()
    {
        var mover = Square(Red);
        // The tween is long enough to outlast the 120 frames that Garbage.Steady runs, four rounds
        // of 30, so the sprite moves in all of them.
        mover.Object.TweenX(3, 100);
        Scene.Add(Ui.Canvas(0, Ui.Sheet(Ui.Title("Steady"), Ui.Spinner(Palette.Ink))).Object);
        using var surface = game.Step().Screenshot();
        using var canvas = new SKCanvas(surface);

        Assert.Equal(0, Garbage.Steady(RunFrames));

        void RunFrames()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                game.Runtime.Pointer.Move(new Vector2(frame, frame));
                game.Runtime.Frame(TestGame.FrameSeconds);
                game.Runtime.Stage.Paint(canvas, game.Runtime.Stage.Prepare());
            }
        }
    }

    /// <summary>Whether the two pictures have the same pixels, but for those within <paramref name="except"/>.</summary>
    private static bool SameOutside(SKBitmap one, SKBitmap other, SKRectI except)
    {
        // Pixels are taken as four bytes each in rows without padding, so byte i belongs to column
        // i / 4 % Width and row i / 4 / Width. Both pictures must have the same size and format.
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        if (except.IsEmpty)
            return a.SequenceEqual(b);
        for (int i = 0; i < a.Length; i += 4)
            if (!except.Contains(i / 4 % one.Width, i / 4 / one.Width) && !a.Slice(i, 4).SequenceEqual(b.Slice(i, 4)))
                return false;
        return true;
    }

    private static SpriteRenderer Square(Color color) =>
        Scene.Add(new SceneObject()).Add(new SpriteRenderer { Sprite = Sprite.Square, Color = color });

    /// <summary>
    /// The mapping goes through the stage, so it holds for the picture size that the stage has at
    /// the time. The casts drop the fraction, so a result can be up to a pixel short.
    /// </summary>
    private SKPointI PixelOf(Vector2 world)
    {
        var pixel = game.Runtime.Stage.ScreenToPixel(camera.WorldToScreen(world));
        return new SKPointI((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Runs a frame before it looks, so changes made just before the call are in the picture. The
    /// pixel is the middle of the default 600 by 960 picture, where the camera shows the origin.
    /// </summary>
    private SKColor Centre()
    {
        using var shot = game.Step().Screenshot();
        return shot.GetPixel(300, 480);
    }
}
