/// <summary>Switches the pointer image.</summary>
public class CursorChange
{
    public static void SetDefaultCursor()
    {
    }
}
