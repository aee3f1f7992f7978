/*
 * Drives the make-up side of the dressing room through a simulated game and checks both what the
 * player sees and the pixels that end up on the paint canvases. A test typically opens the game at
 * the vanity, chooses an item, leads its tool over the face and then reads the buttons, the look
 * or the canvas of that category. MakeUpController.instance and GameManager.Instance are static,
 * so they are read only after a game has been opened. Tool positions are canvas coordinates: 0 is
 * the middle, -1 and 1 are the edges, and y points up.
 */
using System.Numerics;
using Marigold.Engine.Scenes;
using Marigold.Game.Core;
using Marigold.Game.DressUp;
using Marigold.Game.DressUp.Makeup;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using SkiaSharp;
using static Marigold.Testing.DressUpSteps;
using static Marigold.Tests.Game.DressUp.DressingRoom;

namespace Marigold.Tests.Game.DressUp;

public class MakeupTests
{
    /// <summary>
    /// Passed to Paint as the speed in place of 15. The tip then moves in jumps far wider than the
    /// brush, so gaps would show if only the places where it stops were coloured.
    /// </summary>
    private const float WithinAFrame = 10000;

    /// <summary>
    /// The second item is painted alone as the reference, then painted again at jump speed over the
    /// first item. The two results have to match in opacity across the whole canvas.
    /// </summary>
    [Theory]
    [InlineData(Category.Lipstick)]
    [InlineData(Category.Blush)]
    [InlineData(Category.EyeShade)]
    [InlineData(Category.Eyelash)]
    [InlineData(Category.Eyebrow)]
    [InlineData(Category.Liner)]
    public void TheFastestStrokesLeaveNoGapsAndASecondItemLeavesNothingOfTheFirst(Category category)
    {
        using var game = AtVanity();
        game.Paint(SecondFree(category), speed: 15);
        var alone = PaintOf(category);
        Assert.Contains(alone, pixel => pixel != 0);

        game.Paint(FirstItem(category), WithinAFrame);
        Assert.NotEqual(alone, PaintOf(category));
        game.Paint(SecondFree(category), WithinAFrame);
        // The top byte of a pixel is its opacity, so the shift by 24 leaves colour out of the
        // comparison. A difference of up to 12 in 255 allows for soft edges but not for a gap: a
        // pixel at 200 in the reference and 0 now fails.
        Assert.InRange(alone.Zip(PaintOf(category), (a, b) => Math.Abs((int)(a >> 24) - (int)(b >> 24))).Max(), 0, 12);
    }

    [Fact]
    public void ColourAppearsOnlyUnderTheTipAndTheFirstStrokeMakesItCount()
    {
        using var game = AtVanity();
        var blush = FirstItem(Category.Blush);
        game.Choose(blush);
        // x = -2 lies well beyond the canvas edge at -1, so merely choosing the item and moving
        // its tool must not count as make-up yet.
        game.LeadTool(Category.Blush, 20, new Vector2(-2, 0));
        Assert.Null(GameManager.Instance.Makeup);
        game.Release();

        game.LeadTool(Category.Blush, 20, new Vector2(-0.6f, 0));
        game.Release();
        game.Wait(1);
        var width = MakeUpController.instance.MU_Canvas[Category.Blush].Painter.canvasWidth;
        // Pixels are stored row by row, so the index modulo the width is the column. The tip stops
        // at x = -0.6, which is (-0.6 + 1) / 2 = 0.2 of the width, and the brush reaches somewhat
        // further, hence the range from 0.25 to 0.4. Max throws on an empty sequence, so a canvas
        // without paint fails too.
        var columns = PaintOf(Category.Blush).Index().Where(pixel => pixel.Item != 0).Select(pixel => pixel.Index % width);
        Assert.InRange(columns.Max(), width * 0.25, width * 0.4);
        Assert.Equal(("item", true), (GameManager.Instance.Makeup, game.ButtonOf(blush).Tick.Active));
    }

    /// <summary>
    /// The two numbers bound the width of the partly covered rim as a share of the brush radius: at
    /// least 0.12 for powders, at most 0.1 for the kinds that draw a line.
    /// </summary>
    [Theory]
    [InlineData(Category.Blush, 0.12f, 1)]
    [InlineData(Category.EyeShade, 0.12f, 1)]
    [InlineData(Category.Lipstick, 0, 0.1f)]
    [InlineData(Category.Eyebrow, 0, 0.1f)]
    [InlineData(Category.Liner, 0, 0.1f)]
    public void PowderBlendsOutOverAWideRimWhereAPencilOrALipstickDraws(Category category, float least, float most)
    {
        using var game = AtVanity();
        game.Choose(FirstItem(category));
        game.LeadTool(category, 20, new Vector2(-2.5f, 0));
        game.Release();
        var painter = MakeUpController.instance.MU_Canvas[category].Painter;
        using var colour = SKBitmap.FromImage(painter.sourceTexture!);
        var (width, height, radius) = (painter.canvasWidth, painter.canvasHeight, painter.brushScale);

        // One slow stroke whose lower edge runs through the middle of the colour on her right.
        var (column, row) = MiddleOf(colour, width / 2);
        // Turns pixels into canvas coordinates, flipping y because rows count downwards. Taking
        // the radius off the row puts the stroke's centre one radius above the middle, so that its
        // lower edge crosses the middle. With a width of 400 and column 100, x is 100 / 400 * 2 -
        // 1 = -0.5.
        var along = new Vector2(column / (float)width * 2 - 1, 1 - (row - radius) / height * 2);
        game.LeadTool(category, 4, along - new Vector2(0.2f, 0), along + new Vector2(0.2f, 0));
        game.Release();

        var paint = PaintOf(category);
        // Dividing by the colour's own opacity separates the softness of the brush from that of
        // the picture. Rows below 48 are left out, since rounding would distort their shares and a
        // zero could not be divided by.
        var shares = Enumerable.Range(0, height).Where(y => colour.GetPixel(column, y).Alpha >= 48)
            .Select(y => (paint[y * width + column] >> 24) / (float)colour.GetPixel(column, y).Alpha).ToList();
        Assert.Contains(shares, share => share >= 0.9f);
        // Shares between 0.1 and 0.9 mark the rim. Their count is halved for the stroke's two
        // edges and set against the radius: 12 such rows at radius 50 give 12 / 2 / 50 = 0.12,
        // just enough for a powder.
        Assert.InRange(shares.Count(share => share is > 0.1f and < 0.9f) / 2f / radius, least, most);
    }

    [Theory]
    [InlineData(5, Category.Lipstick, "UseLipstick")]
    [InlineData(5, Category.Blush, "UseBlushon")]
    [InlineData(4, Category.Eyebrow, "Use2EyeBrows")]
    public void PaintingCountsOnceAndWipingTakesPaintTickToolAndStepAway(int day, Category category, string key)
    {
        using var game = AtVanity(day: day);
        game.Paint(SecondFree(category));
        game.Paint(FirstItem(category));
        // The second item replaces the first within the same category, so the counter must not
        // rise to 2.
        Assert.Equal(1, game.Prefs.GetInt(key));

        game.Tap($"{category}_Clear");
        game.Wait(0.5f);
        Assert.Equal((0, null), (game.Prefs.GetInt(key), GameManager.Instance.Makeup));
        Assert.DoesNotContain(PaintOf(category), pixel => pixel != 0);
        Assert.False(game.ButtonOf(FirstItem(category)).Tick.Active || game.CanTap($"{category}_Tool"));
    }

    [Theory]
    [InlineData(Category.Lens, Category.Lipstick)]
    [InlineData(Category.Blush, Category.Lens)]
    [InlineData(Category.Eyebrow, Category.Liner)]
    public void TheLookHasMakeupUntilTheLastKindIsTakenOff(Category first, Category last)
    {
        using var game = AtVanity();
        // The kind called last goes on before the other, so the category of first is still open
        // afterwards and its clear button can be tapped directly. The other has to be opened
        // again.
        foreach (var category in (Category[])[last, first])
        {
            // A lens is worn as soon as it is chosen, while the other kinds count only after a
            // stroke.
            if (category == Category.Lens)
                game.Choose(FirstItem(category));
            else
                game.Paint(FirstItem(category));
        }

        game.Tap($"{first}_Clear");
        Assert.NotNull(GameManager.Instance.Makeup);
        game.OpenCategory(last);
        game.Tap($"{last}_Clear");
        Assert.Null(GameManager.Instance.Makeup);
    }

    [Theory]
    [InlineData(Category.EyeShade, false)]
    [InlineData(Category.Liner, true)]
    public void AnEyeToolHoldsTheEyesStillUntilItIsDroppedEvenByLosingFocus(Category category, bool open)
    {
        using var game = AtVanity();
        var bride = GamePlay_1.instance.Char;
        game.Choose(FirstItem(category));
        game.LeadTool(category, 20, Vector2.Zero);
        // The eyes are checked in every frame because a look at the end alone could miss a blink.
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            Assert.Equal(open, bride.EyesOpen);
        }

        game.Stage.SetFocus(false);
        // Waiting for open and then for closed shows that she blinks again, whichever state the
        // tool had held. Release is not called here, so the lost focus alone must drop the tool.
        game.WaitUntil(() => bride.EyesOpen);
        game.WaitUntil(() => !bride.EyesOpen);
        Assert.InRange(game.Find($"{category}_Tool").WorldPosition.X, -7, -5);
    }

    [Fact]
    public void ADeclinedOfferLeavesNothingAndABoughtColourCanBePainted()
    {
        using var game = AtVanity(coins: 4000);
        var (lens, lipstick) = (FirstItem(Category.Lens), FirstItem(Category.Lipstick, ItemLock.Coins));
        game.Choose(lens);
        game.Choose(FirstItem(Category.Lens, ItemLock.Gems));
        Assert.NotEqual(lens, Shown(Category.Lens));
        game.Tap("MU_BuyGems_Btn");
        var notice = game.Find("BuyPanel/Notice");
        var brows = game.Find("CharWindow/Char").ToWorld(new(0, 7.25f)).Y;
        // The notice's lower edge has to lie above her brows. Min finds that edge whichever of Top
        // and Bottom holds it, as y grows upwards.
        Assert.True(game.Shows("BuyPanel/Notice") && MathF.Min(TestGame.AreaOf(notice).Top, TestGame.AreaOf(notice).Bottom) > brows, "The notice hides her face");
        Assert.All(new[] { "Requirement", "Currency", "MU_BuyGems_Btn", "MU_PI_Cross" }, part => Assert.False(TestGame.Overlap(notice, game.Find(part)), $"The notice hides {part}"));
        game.Tap("MU_PI_Cross");
        Assert.Equal(lens, Shown(Category.Lens));
        game.ScrollTo("Lens_Clear");
        game.Tap("Lens_Clear");
        Assert.Equal((null, null), (Shown(Category.Lens), GameManager.Instance.Makeup));

        game.Choose(FirstItem(Category.Lipstick));
        game.Choose(lipstick);
        var price = game.ButtonOf(lipstick).value;
        Assert.Equal($"This component requires {price}", game.TextOf("Requirement"));
        game.Tap("MU_PI_Cross");
        game.Wait(1);
        // The free lipstick had been chosen but never painted, so declining the offer leaves bare
        // lips and no tool, whereas the lens worn earlier came back.
        Assert.False(game.CanTap("Lipstick_Tool") || Shown(Category.Lipstick) is not null);

        game.Choose(lipstick);
        game.Tap("MU_BuyCoins_Btn");
        // The bought lipstick is ready to use without being chosen a second time.
        game.LeadTool(Category.Lipstick, 20, Vector2.Zero);
        Assert.Equal((4000 - price, $"-{price}", true), (game.Coins, game.TextOf("Cost"), game.ButtonOf(lipstick).Tick.Active));
    }

    [Fact]
    public void TheOffersFrameFollowsTheScreenSizeAndLetsTheBrideGoWhenItCloses()
    {
        using var game = AtVanity();
        game.Choose(FirstItem(Category.Lipstick, ItemLock.Coins));
        // One open offer goes through all four sizes, so its card must rescale while it is
        // showing, and a single step has to be enough.
        foreach (var (width, height, scale) in ((int, int, float)[])[(640, 960, 1), (960, 640, 0.91f), (1440, 3040, 0.95f), (720, 1640, 0.8775f)])
        {
            game.Stage.ScreenSize = new(width, height);
            game.Step();
            Assert.Equal((scale, true), (game.Find("MU_PI/Card").Scale.X, game.Find("CharWindow").Clips));
        }

        game.Tap("MU_PI_Cross");
        Assert.False(game.Find("CharWindow").Clips);
    }

    [Fact]
    public void PaintAndClothesMeetAgainInThePreviewWhichThenSubmitsAtOnce()
    {
        using var game = Enter();
        game.FailAds();
        game.Choose(FirstItem(Category.Dress));
        game.Choose(FirstItem(Category.Shoes));
        game.Preview();
        game.Wait(2);
        var bare = LipColour(game);
        game.Tap("Back_Btn");
        game.Wait(1);

        game.SwitchMode();
        Assert.Null(Shown(Category.Dress));
        game.Paint(FirstItem(Category.Lipstick));
        game.SwitchMode();
        game.Preview();
        game.Wait(2);
        Assert.Equal(FirstItem(Category.Dress), Shown(Category.Dress));
        // Lipstick takes green out of the lip colour, so green must fall by at least 30 from the
        // unpainted photograph, for example from 120 to 90 or less.
        Assert.InRange(LipColour(game).Green, 0, bare.Green - 30);

        game.Tap("Submit_Btn");
        Assert.False(game.Shows("Submit_Btn") || game.Shows("MakeupNotice"));
        game.Wait(45);
        Assert.False(game.Prefs.Has("LoadingShow"));
    }

    /// <summary>The middle of the opaque part of a picture's left-hand columns, weighed by opacity.</summary>
    private static (int Column, int Row) MiddleOf(SKBitmap picture, int columns)
    {
        // Sums each coordinate times its opacity and divides by the total opacity. Opacity 50 at
        // column 10 and 150 at column 20 give 3500 / 200 = 17.5, cut to 17. The searched columns
        // must hold some opacity, or the total is zero.
        var (x, y, weight) = (0.0, 0.0, 0.0);
        for (var row = 0; row < picture.Height; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var alpha = picture.GetPixel(column, row).Alpha;
                (x, y, weight) = (x + alpha * column, y + alpha * row, weight + alpha);
            }
        }
        return ((int)(x / weight), (int)(y / weight));
    }

    /// <summary>
    /// ToArray takes a snapshot, so a result kept by a test does not change when later strokes are
    /// painted. The canvas must already have its render texture.
    /// </summary>
    private static uint[] PaintOf(Category category) => MakeUpController.instance.MU_Canvas[category].Painter.renderTexture!.Pixels.ToArray();

    private static SKColor LipColour(TestGame game)
    {
        using var picture = game.Photograph();
        // World positions are measured from the middle of the view with y upwards, pixels from the
        // top left corner. If the view is 20 units high and the picture 2000 pixels, a unit is 100
        // pixels and lips at y = 3 lie 300 pixels above the middle.
        var lips = game.Find("Lipstick_Paint").WorldPosition * (picture.Height / Stage.ViewSize.Y);
        return picture.GetPixel(picture.Width / 2 + (int)lips.X, picture.Height / 2 - (int)lips.Y);
    }
}
