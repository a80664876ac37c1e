/// <summary>
/// The almanac's way out: closes a fusion group back to the card page (<see cref="CloseGroup"/>), or leaves
/// the almanac for the main menu.
/// </summary>
public class Close : AlmanacButton
{
    public bool CloseGroup;

    protected override void Leave()
    {
        if (CloseGroup)
        {
            transform.parent?.parent?.GetComponent<AlmanacPlantCtrl>()?.ShowBasicCard();
            return;
        }
        var almanac = transform.parent?.gameObject;
        if (almanac.Exists()) Destroy(almanac);
        UIMgr.EnterMainMenu();
    }
}
