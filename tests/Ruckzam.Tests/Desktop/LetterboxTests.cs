/*
 * Checks that the picture stays centred in larger windows and the pointer follows it.
 */
using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1940, 960, 700, 0)]
    [InlineData(540, 1160, 0, 100)]
    public void The_picture_keeps_its_shape_and_the_pointer_follows_it(int width, int height, int left, int top)
    {
        var box = Letterbox.Fit(width, height);
        Assert.Equal((540, 960), (box.Width, box.Height));
        // Display y counts upward: 20 below the top is 960 - 20 = 940.
        Assert.Equal(new Vector2(10, 940), box.ToDisplay(new Vector2(left + 10, top + 20)));
    }
}
