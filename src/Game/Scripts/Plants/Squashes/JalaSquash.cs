/// <summary>Watches a wide area; its landing burns the row it landed in.</summary>
public class JalaSquash : Squash
{
    protected override void AfterLanding()
    {
        if (board.Exists()) board!.CreateFireLine(thePlantRow);
    }
}
