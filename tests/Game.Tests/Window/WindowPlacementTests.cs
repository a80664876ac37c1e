using Engine;
using Xunit;

namespace Game.Tests.Window
{
    public class WindowPlacementTests
    {
        [Theory]
        // the F key's 1920 x 1080 window on a monitor of that size fills it from its corner
        [InlineData(0, 0, 1920, 1080, 1920, 1080, 0, 0)]
        // the G key's window in the middle of a full HD monitor
        [InlineData(0, 0, 1920, 1080, 1280, 720, 320, 180)]
        // a second monitor to the right
        [InlineData(1920, 0, 2560, 1440, 1920, 1080, 2240, 180)]
        // a window larger than its monitor keeps its title bar on it
        [InlineData(0, 0, 1366, 768, 1920, 1080, 0, 0)]
        public void A_resized_window_is_centred_on_its_monitor(int mx, int my, int mw, int mh, int w, int h, int x, int y) =>
            Assert.Equal((x, y), WindowPlacement.Centred(mx, my, mw, mh, w, h));
    }
}
