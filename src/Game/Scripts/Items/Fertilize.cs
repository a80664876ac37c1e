using System.Collections.Generic;

/// <summary>
/// The fertiliser: dropped on a plant it plays its use, then heals every plant of the tile to full, hurries
/// their countdowns and upgrades the kinds that have an upgrade. It lies 30 s and never blinks.
/// </summary>
public class Fertilize : Bucket
{
    /// <summary>The plant it was used on.</summary>
    public Plant? theTargetPlant;
    public Animator? anim;
    public bool isUsing;

    private const float Lifetime = 30;
    private const float FallGravity = 15;
    private const float AboveTarget = 1.5f;
    private const float CountdownCap = 0.5f;
    private const int ObsidianSpikeFull = 450;
    private const float UseVolume = 0.5f;

    /// <summary>What each kind grows into; the results are upgrade kinds the tile rules would refuse, so they are set free.</summary>
    private static readonly (PlantType plant, PlantType becomes)[] upgrades =
    {
        (PlantType.WallNut, PlantType.TallNut),
        (PlantType.FumeShroom, PlantType.GloomShroom),
        (PlantType.LilyPad, PlantType.CattailPlant),
        (PlantType.Caltrop, PlantType.SpikeRock),
        (PlantType.IceFumeShroom, PlantType.IceGloom),
        (PlantType.DarkThreePeater, PlantType.ThreePeater),
        (PlantType.JalaSpike, PlantType.FireSpikeRock),
    };

    private static readonly int IdleToStatic = Animator.StringToHash("idleToStatic"), StaticToUse = Animator.StringToHash("staticToUse");
    private readonly List<Plant> onTile = new();

    protected override void Start()
    {
        base.Start();
        anim = GetComponent<Animator>();
        gravity = FallGravity;
    }

    protected override void Update()
    {
        Fall();
        if (IsHeld || isUsing) return;
        existTime += Time.deltaTime;
        if (existTime > Lifetime) Destroy(gameObject);
    }

    public override void Pick()
    {
        // once poured it stays on its plant: lifting it now would carry off a use already under way
        if (isUsing) return;
        base.Pick();
        if (anim.Exists()) anim!.SetTrigger(IdleToStatic);
    }

    public override void Use()
    {
        var board = Board.Instance;
        if (board != null && m.Exists())
        {
            foreach (var plant in PlantsOn(board, m!.theMouseColumn, m.theMouseRow))
            {
                theTargetPlant = plant;
                break;
            }
            if (theTargetPlant != null)
            {
                var t = theTargetPlant.transform.position;
                transform.position = new Vector3(theTargetPlant.GroundPoint.x, t.y + AboveTarget, 0);
                if (anim.Exists()) anim!.SetTrigger(StaticToUse);
                isUsing = true;
                GameAPP.PlaySound(SoundId.Fertilizer, UseVolume);
            }
        }
        if (col != null) col.enabled = true;
    }

    /// <summary>The use clip's event: the plants of the target's tile are healed, hurried and upgraded, and the fertiliser is spent.</summary>
    public void Upgrade()
    {
        var board = Board.Instance;
        if (theTargetPlant.Exists() && board != null)
        {
            int column = theTargetPlant!.thePlantColumn, row = theTargetPlant.thePlantRow;
            onTile.Clear();
            onTile.AddRange(PlantsOn(board, column, row));
            foreach (var plant in onTile) Grow(plant, column, row);
            onTile.Clear();
        }
        Destroy(gameObject);
    }

    private static void Grow(Plant plant, int column, int row)
    {
        plant.Recover(plant.thePlantType == (int)PlantType.ObsidianSpike ? ObsidianSpikeFull : plant.thePlantMaxHealth);
        if (plant.attributeCountdown > 0) plant.attributeCountdown = Mathf.Min(plant.attributeCountdown, CountdownCap);
        switch ((PlantType)plant.thePlantType)
        {
            case PlantType.SunShroom:
                if (plant is SunShroom shroom) shroom.GrowUp();
                return;
            case PlantType.DoomFume:
                plant.thePlantAttackCountDown = CountdownCap;
                return;
            case PlantType.LilyPad when CarriesPlant(plant):
                return;
        }
        foreach (var (kind, becomes) in upgrades)
        {
            if ((int)kind != plant.thePlantType) continue;
            plant.Die(0);
            CreatePlant.Instance?.SetPlant(column, row, (int)becomes, isFreeSet: true);
            return;
        }
    }

    private static bool CarriesPlant(Plant pad)
    {
        var t = pad.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).CompareTag("Plant")) return true;
        return false;
    }
}
