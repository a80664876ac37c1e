using System.Collections.Generic;

/// <summary>A water platform that carries a land plant and regrows the last plant of certain kinds it carried.</summary>
public class LilyPad : Plant
{
    /// <summary>Its box colliders, found before the first frame.</summary>
    public BoxCollider2D[]? col;
    /// <summary>Height of the bobbing.</summary>
    public float floatStrength = 0.05f;
    /// <summary>Angular speed of the bobbing in radians per second.</summary>
    public float frequency = 1.2f;
    /// <summary>Clock of the bobbing.</summary>
    public float existTime;
    /// <summary>The plant kind it regrows; -1 for none.</summary>
    public int lilyType = -1;
    /// <summary>The sprite renderer of its first child.</summary>
    public SpriteRenderer? r;
    /// <summary>Seconds counted toward the regrowth.</summary>
    public float growTime;

    public const float RegrowTime = 15, MaxStartPhase = 0.5f;
    /// <summary>A plant stands this high on the pad.</summary>
    public const float SeatHeight = 0.08f;

    /// <summary>The kinds it remembers, and the look of the pad that remembers each.</summary>
    public static readonly Dictionary<int, string> Remembered = new()
    {
        [(int)PlantType.SunFlower] = "Plants/LilyPad/Lily_Sun",
        [(int)PlantType.Squash] = "Plants/LilyPad/Lily_Squash",
        [(int)PlantType.ThreePeater] = "Plants/LilyPad/Lily_Three",
        [(int)PlantType.Jalapeno] = "Plants/LilyPad/Lily_Jalapeno",
        [(int)PlantType.TorchWood] = "Plants/LilyPad/Lily_TorchWood",
        [(int)PlantType.SunShroom] = "Plants/lilypad/Lily_Shroom",
        [(int)PlantType.ObsidianSquash] = "Plants/lilypad/Lily_ObsidianSquash",
        [(int)PlantType.DoomSquash] = "Plants/lilypad/Lily_DoomSquash",
        [(int)PlantType.SunSquash] = "Plants/lilypad/Lily_SunSquash",
    };

    protected override void Start()
    {
        col = GetComponentsInChildren<BoxCollider2D>(true);
        startPos = transform.position;
        r = transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
        existTime = Random.Range(0f, MaxStartPhase);
    }

    protected override void Update()
    {
        PlantUpdate();
        if (IsDead) return;
        existTime += Time.deltaTime;
        transform.position = new Vector3(startPos.x, startPos.y + floatStrength * Mathf.Sin(existTime * frequency), startPos.z);
        if (lilyType != -1 && GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame) SummonUpdate();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsDead || !board.Exists()) return;
        bool carrying = false;
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists() || table[i] == gameObject) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || p.IsDead || p.thePlantColumn != thePlantColumn || p.thePlantRow != thePlantRow) continue;
            carrying = true;
            if (p.thePlantType != lilyType && AllowChange(p.thePlantType))
            {
                lilyType = p.thePlantType;
                ChangeSprite(lilyType);
            }
            if (p.adjustPosByLily) continue;
            p.adjustPosByLily = true;
            p.transform.SetParent(transform, true);
            var g = GroundPoint;
            AdjustPosition(p.gameObject, g.x, g.y + SeatHeight, 0);
            SetPuffTransform(p);
        }
        if (col == null) return;
        // Zombies meet the plant on top, not the pad under it.
        for (int i = 0; i < col.Length; i++) if (col[i].Exists()) col[i].enabled = !carrying;
    }

    public static bool AllowChange(int kind) => Remembered.ContainsKey(kind);

    public void ChangeSprite(int kind)
    {
        if (r == null || !Remembered.TryGetValue(kind, out var path)) return;
        // A look the catalogue lacks leaves the pad as it is.
        if (Resources.Load<Sprite>(path) is { } sprite) r.sprite = sprite;
    }

    /// <summary>Stands the plant's ground point on the point.</summary>
    public void AdjustPosition(GameObject plant, float x, float y, float z)
    {
        var shadowT = plant.transform.Find("Shadow");
        var g = shadowT != null ? shadowT.position : plant.transform.position;
        plant.transform.position += new Vector3(x - g.x, y - g.y, z - g.z);
    }

    /// <summary>A puff on the pad takes a free place of the three.</summary>
    public void SetPuffTransform(Plant plant)
    {
        if (!CreatePlant.IsPuff(plant.thePlantType) || !board.Exists()) return;
        CreatePlant.TakeFreePuffPlace(board!, plant);
        var pos = plant.transform.position;
        plant.transform.position = plant.place switch
        {
            0 => new Vector3(pos.x, pos.y + 0.2f, 0),
            1 => new Vector3(pos.x + 0.25f, pos.y - 0.2f, 0),
            _ => new Vector3(pos.x - 0.25f, pos.y - 0.2f, 0),
        };
        if (CreatePlant.Instance.Exists()) CreatePlant.Instance!.SetPuffLayer(plant.gameObject, plant.place == 0, plant.thePlantRow);
    }

    /// <summary>Every 15 s of battle it asks placement for its remembered kind on its tile; placement decides.</summary>
    public void SummonUpdate()
    {
        growTime += Time.deltaTime;
        if (growTime <= RegrowTime) return;
        growTime = 0;
        if (!CreatePlant.Instance.Exists()) return;
        var made = CreatePlant.Instance!.SetPlant(thePlantColumn, thePlantRow, lilyType);
        if (made == null) return;
        var p = made.transform.position;
        PlantArea.Effect(board, ParticleId.RandomCloud, new Vector3(p.x, p.y + 0.5f, 0));
    }

    // No pad makes sun: nothing in the game starts a pad's sun step, so it has none.
}
