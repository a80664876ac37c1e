/// <summary>Switches the pointer image.</summary>
public class CursorChange
{
    /// <summary>The last pointer images loaded.</summary>
    public static Texture2D? curDefault, curClick;

    internal static void ResetClassState() => curDefault = curClick = null;

    public static void SetDefaultCursor()
    {
        curDefault = Resources.Load<Texture2D>("Image/CursorDefault");
        Cursor.SetCursor(curDefault, Vector2.zero);
    }

    /// <summary>The hand over something that can be pressed.</summary>
    public static void SetClickCursor()
    {
        curClick = Resources.Load<Texture2D>("Image/CursorClick");
        Cursor.SetCursor(curClick, new Vector2(5, 0));
    }
}
