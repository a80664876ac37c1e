/// <summary>Switches the pointer image.</summary>
public class CursorChange
{
    public static void SetDefaultCursor()
    {
    }

    /// <summary>The hand over something that can be pressed.</summary>
    public static void SetClickCursor()
    {
    }
}
