/*
 * Checks drawing by reading single pixels of a captured picture, and text fitting by the size that
 * a label settles on.
 */
using SkiaSharp;

namespace Quorvane.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void TheWorldIsDrawnByOrderWithYUpUnderTheCanvasesAndInsideTheLetterbox()
    {
        Spawn(new Camera { Background = Color.White });
        Spawn(new Canvas().Holding(new Solid(Color.Hex(0x0000ff)).Sized(100).At(0, 320)));
        // Spawned before the green solid, so its order alone can put it on top. It is 2 units wide
        // and covers the pixel at x 400 but not the one at 200.
        Spawn(new Solid(Color.Hex(0xff0000)).Sized(2).At(0, 2.5f).Ordered(1));
        Spawn(new Solid(Color.Hex(0x00ff00)).Sized(50, 3).At(0, 2.5f));

        using SKBitmap picture = Game.Capture(1000, 1280);

        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.Black, SKColors.White],
            [picture.GetPixel(500, 320), picture.GetPixel(400, 320), picture.GetPixel(200, 320),
                picture.GetPixel(50, 320), picture.GetPixel(500, 960)]);
    }

    /// <summary>
    /// At size 40 a box 50 high has room for one line and a box 100 high for two, so "two words"
    /// wraps in the higher one and shrinks in the lower. The long word has height to spare but no
    /// space to break at.
    /// </summary>
    [Theory]
    [InlineData("OK", 200, 50, false)]
    [InlineData("<color=#ff0000>O</color>K", 70, 50, false)]
    [InlineData("two words", 130, 100, false)]
    [InlineData("two words", 130, 50, true)]
    [InlineData("Geschwindigkeitsbegrenzung", 200, 200, true)]
    public void TextWrapsOrShrinksToFitItsBox(string text, float width, float height, bool shrinks)
    {
        Label label = new Label(text, 40).Sized(width, height);
        Assert.Equal(shrinks, label.FittedSize < 40);
        Assert.InRange(label.TextSize.X, 1, width);
    }
}
