/// <summary>
/// A button of the automatic battle on the zombie-placing display (numbers 0 to 5). Only zombie-placing
/// level 1 offers it. (What each button does comes with the automatic battle.) TODO(automatic battle)
/// </summary>
public class EveBtn : MenuButton
{
    public int buttonNumber;
    /// <summary>Shown when the automatic battle is opened.</summary>
    public GameObject? present;

    protected override void Start()
    {
        // TODO(the automatic battle): its buttons do nothing yet, so they stay switched off until they act.
        interactable = false;
        base.Start();
        if (buttonNumber == 0 && !(GameAPP.theBoardType == 2 && GameAPP.theBoardLevel == 1)) gameObject.SetActive(false);
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        switch (buttonNumber)
        {
            case 0: OpenEveGame(); break;
            case 1: StartEveGame(); break;
            case 2: SaveThePlant(); break;
            case 3: LoadPlants(); break;
            case 4: SetPlant(); break;
            case 5: AutoGame(); break;
        }
    }

    /// <summary>Opens the automatic battle on this board.</summary>
    public void OpenEveGame()
    {
        // TODO(automatic battle)
    }

    /// <summary>Starts or stops the automatic spawner.</summary>
    public static void StartEveGame()
    {
        // TODO(automatic battle)
    }

    /// <summary>Keeps the lawn's plants for a later load.</summary>
    public static void SaveThePlant()
    {
        // TODO(automatic battle)
    }

    /// <summary>Replants the kept lawn.</summary>
    public static void LoadPlants()
    {
        // TODO(automatic battle)
    }

    /// <summary>Fills the free tiles with random plants.</summary>
    public static void SetPlant()
    {
        // TODO(automatic battle)
    }

    /// <summary>Runs the automatic battle by itself.</summary>
    public static void AutoGame()
    {
        // TODO(automatic battle)
    }
}
