namespace Engine
{
    /// <summary>Where a window of a new size goes: centred on its monitor, its top-left corner never off it.</summary>
    public static class WindowPlacement
    {
        public static (int x, int y) Centred(int monitorX, int monitorY, int monitorWidth, int monitorHeight, int width, int height) =>
            (monitorX + System.Math.Max(0, (monitorWidth - width) / 2), monitorY + System.Math.Max(0, (monitorHeight - height) / 2));
    }
}
