/*
 * Checks how Viewport.Fit places the picture on a display, down to a display of no size.
 */
namespace Velmoria.Desktop.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// In portrait, 1080 * 9 / 16 = 607.5 becomes 608, leaving (1920 - 608) / 2 = 656 on the left.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, 0, 1920, 1080)]
    [InlineData(1920, 1080, true, 656, 608, 1080)]
    [InlineData(1080, 1920, true, 0, 1080, 1920)]
    [InlineData(0, 0, true, 0, 1, 1)]
    public void Portrait_on_a_wide_display_has_side_bars(int x, int y, bool portrait, int left, int width, int height) =>
        Assert.Equal(new Viewport(new Int2(left, 0), new Int2(width, height)), Viewport.Fit(new Int2(x, y), portrait));
}
