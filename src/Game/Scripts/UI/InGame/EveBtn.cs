using System.Collections.Generic;

/// <summary>
/// A button of the automatic battle on the zombie-placing display (numbers 0 to 5). Only zombie-placing
/// level 1 offers it: button 0 opens the battle and shows the other five.
/// </summary>
public class EveBtn : MenuButton
{
    public int buttonNumber;
    /// <summary>Shown when the automatic battle is opened.</summary>
    public GameObject? present;
    // Glooms hold out longer against the endless random zombies.
    private const int EveGloomHealth = 2000;

    protected override void Start()
    {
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

    /// <summary>Opens the automatic battle on this board: the other buttons, its caption, glooms made hardy.</summary>
    public void OpenEveGame()
    {
        var board = Board.Instance;
        if (board == null) return;
        board.isEveStarted = true;
        var plants = board.plantArray;
        for (int i = 0; i < plants.Length; i++)
        {
            if (!plants[i].Exists() || plants[i]!.GetComponent<GloomShroom>() is not { } gloom) continue;
            gloom.thePlantMaxHealth = EveGloomHealth;
            gloom.thePlantHealth = EveGloomHealth;
        }
        var parent = transform.parent;
        if (parent != null)
            for (int i = 1; i <= 5 && i < parent.childCount; i++) parent.GetChild(i).gameObject.SetActive(true);
        if (present != null) present.SetActive(true);
        var display = GameObject.Find("InGameUIIZE");
        if (display != null && display.transform.childCount > 3) display.transform.GetChild(3).gameObject.SetActive(true);
    }

    /// <summary>Starts or stops the automatic spawner.</summary>
    public static void StartEveGame()
    {
        if (Board.Instance is { } board) board.isEveStart = !board.isEveStart;
    }

    /// <summary>Keeps the lawn's plants for a later load.</summary>
    public static void SaveThePlant()
    {
        var board = Board.Instance;
        if (board == null) return;
        var kept = new List<GameAPP.EVEPlant>();
        var plants = board.plantArray;
        for (int i = 0; i < plants.Length; i++)
        {
            if (!plants[i].Exists() || plants[i]!.GetComponent<Plant>() is not { } plant) continue;
            kept.Add(new GameAPP.EVEPlant { row = plant.thePlantRow, column = plant.thePlantColumn, type = plant.thePlantType });
        }
        GameAPP.plantEVE = kept;
    }

    /// <summary>Replants the kept lawn as it was, upgrades without their base and mines armed.</summary>
    public static void LoadPlants()
    {
        var board = Board.Instance;
        var cp = CreatePlant.Instance;
        if (board == null || !cp.Exists()) return;
        var plants = board.plantArray;
        for (int i = 0; i < plants.Length; i++)
            if (plants[i].Exists() && plants[i]!.GetComponent<Plant>() is { } plant) plant.Die(0);
        var kept = GameAPP.plantEVE;
        for (int i = 0; i < kept.Count; i++)
        {
            var made = cp!.SetPlant(kept[i].column, kept[i].row, kept[i].type, null, default, true);
            if (made.Exists() && made!.GetComponent<PotatoMine>() is { } mine) mine.attributeCountdown = 0;
        }
    }

    /// <summary>Fills the free tiles of the front five columns and rows with random plants.</summary>
    public static void SetPlant()
    {
        var board = Board.Instance;
        var cp = CreatePlant.Instance;
        if (board == null || !cp.Exists()) return;
        for (int column = 0; column < LawnTable.Columns; column++)
            for (int row = 0; row < LawnTable.LandRows; row++)
                if (cp!.CheckBox(column, row, (int)PlantType.Peashooter)) board.SetEvePlants(column, row, false);
    }

    /// <summary>Runs the automatic battle by itself, round after round, from the lawn as it stands.</summary>
    public static void AutoGame()
    {
        var board = Board.Instance;
        if (board == null) return;
        board.isEveStart = true;
        board.isAutoEve = true;
        SaveThePlant();
    }
}
