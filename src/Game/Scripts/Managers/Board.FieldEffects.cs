using System.Collections.Generic;

// The effects plants, zombies and blasts set off on the lawn: doom, cherry explosion, freeze, fire line.
public partial class Board
{
    /// <summary>Seconds of camera shake of the big explosions.</summary>
    public const float BlastShake = 0.15f;
    /// <summary>The freeze: seconds frozen and the cold damage it deals.</summary>
    public const float FreezeTime = 4;
    public const int FreezeDamage = 20;
    /// <summary>What a fire line gives a fiery tall nut of its row.</summary>
    public const int FireLineHeal = 1000;
    /// <summary>Where a fire line's picture starts: x, and y of row 0 (rows go down by a row's height).</summary>
    public const float FireLineX = -6, FireLineY = 2.2f, FireLineRowStep = 1.45f;
    /// <summary>Raised over the row's other effects.</summary>
    public const int FireLineOrder = 1000;
    /// <summary>No ice on a row: the ice's left edge is off the lawn.</summary>
    public const float NoIce = 15;

    public const string FireLinePath = "Particle/Anim/FineLine/FireLine";
    public const string IceBurstPath = "Particle/Prefabs/IceShroomExplode";

    // Victims gathered before any is hurt: deaths may add or remove zombies and plants.
    private static readonly Stack<List<Zombie>> zombieLists = new();
    private static readonly Stack<List<Plant>> plantLists = new();

    private static List<Zombie> RentZombies() => zombieLists.Count > 0 ? zombieLists.Pop() : new List<Zombie>();
    private static List<Plant> RentPlants() => plantLists.Count > 0 ? plantLists.Pop() : new List<Plant>();

    private static void Return(List<Zombie> list)
    {
        list.Clear();
        zombieLists.Push(list);
    }

    private static void Return(List<Plant> list)
    {
        list.Clear();
        plantLists.Push(list);
    }

    private static void ResetFieldEffects()
    {
        zombieLists.Clear();
        plantLists.Clear();
    }

    private GameObject? Effect(GameObject? template, Vector2 at)
    {
        if (template == null) return null;
        var go = Instantiate(template, new Vector3(at.x, at.y, 0), Quaternion.identity, transform);
        go.name = template.name;
        return go;
    }

    /// <summary>
    /// The doom explosion; with <paramref name="setPit"/> it also leaves a crater on the tile (none on water)
    /// and kills every plant standing there.
    /// </summary>
    public void SetDoom(int theColumn, int theRow, bool setPit, Vector2 position)
    {
        Effect(GameAPP.particlePrefab[ParticleId.Doom], position);
        ScreenShake.shakeDuration = BlastShake;
        GameAPP.PlaySound(SoundId.DoomShroom, 0.5f);
        if (!setPit) return;
        bool onLawn = theColumn >= 0 && theColumn < boxType.GetLength(0) && theRow >= 0 && theRow < boxType.GetLength(1);
        if (onLawn && boxType[theColumn, theRow] != (int)BoxKind.Water)
            GridItem.CreateGridItem(theColumn, theRow, isNight ? GridItem.NightCrater : GridItem.DayCrater);
        KillPlantsOn(theColumn, theRow);
    }

    /// <summary>Every plant standing on a tile dies.</summary>
    public void KillPlantsOn(int column, int row)
    {
        var doomed = RentPlants();
        for (int i = 0; i < plantArray.Length; i++)
        {
            if (!plantArray[i].Exists()) continue;
            var p = plantArray[i]!.GetComponent<Plant>();
            if (p != null && p.thePlantColumn == column && p.thePlantRow == row) doomed.Add(p);
        }
        for (int i = 0; i < doomed.Count; i++)
            if (doomed[i].Exists()) doomed[i].Die(0);
        Return(doomed);
    }

    /// <summary>The cherry explosion on a row (a plant's blast).</summary>
    public GameObject? CreateExplode(Vector2 position, int theRow)
    {
        var cloud = Effect(GameAPP.particlePrefab[ParticleId.BombCloud], position);
        if (cloud != null && cloud.GetComponent<BombCherry>() is { } blast) blast.bombRow = theRow;
        ScreenShake.shakeDuration = BlastShake;
        GameAPP.PlaySound(SoundId.CherryBomb, 0.5f);
        return cloud;
    }

    /// <summary>Freezes every zombie of the board, in every row, but the dying and the charmed ones.</summary>
    public void CreateFreeze(Vector2 pos)
    {
        var frozen = RentZombies();
        for (int i = 0; i < zombieArray.Count; i++)
        {
            var z = zombieArray[i].Exists() ? zombieArray[i]!.GetComponent<Zombie>() : null;
            if (z == null || z.isMindControlled || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) continue;
            frozen.Add(z);
        }
        for (int i = 0; i < frozen.Count; i++)
        {
            var z = frozen[i];
            if (!z.Exists()) continue;
            z.SetFreeze(FreezeTime);
            z.TakeDamage((int)DamageType.Pierce, FreezeDamage);
        }
        Return(frozen);
        GameAPP.PlaySound(SoundId.Frozen, 0.5f);
        Effect(Resources.Load<GameObject>(IceBurstPath), pos);
    }

    /// <summary>
    /// Burns a whole row: ice-road vehicles are wrecked, every other uncharmed zombie of the row turns to ash
    /// (strong ones take the limit), fiery tall nuts are healed and the row's ice road melts at once.
    /// </summary>
    public void CreateFireLine(int row)
    {
        if (row < 0 || row >= iceRoadX.Length) return;
        GameAPP.PlaySound(SoundId.Jalapeno, 0.5f);
        ScreenShake.shakeDuration = BlastShake;
        var template = Resources.Load<GameObject>(FireLinePath);
        if (template != null)
        {
            var line = Instantiate(template, new Vector3(FireLineX, FireLineY - FireLineRowStep * row, 0), Quaternion.identity, transform);
            line.name = template.name;
            if (line.GetComponent<FireLineMgr>() is { } mgr) mgr.theFireRow = row;
            string layer = "particle" + row;
            var t = line.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                var r = t.GetChild(i).GetComponent<SpriteRenderer>();
                if (r == null) continue;
                r.sortingLayerName = layer;
                r.sortingOrder += FireLineOrder;
            }
        }

        var burnt = RentZombies();
        for (int i = 0; i < zombieArray.Count; i++)
        {
            var z = zombieArray[i].Exists() ? zombieArray[i]!.GetComponent<Zombie>() : null;
            if (z != null && z.theZombieRow == row && !z.isMindControlled) burnt.Add(z);
        }
        for (int i = 0; i < burnt.Count; i++)
        {
            var z = burnt[i];
            if (!z.Exists()) continue;
            if (IsIceRoadVehicle(z.theZombieType))
            {
                z.Die((int)DieReason.Removed);
                continue;
            }
            z.Warm(0);
            if (z.theHealth > BlastRow.Limit) z.TakeDamage((int)DamageType.Blast, BlastRow.Limit);
            else z.Charred();
        }
        Return(burnt);

        var healed = RentPlants();
        for (int i = 0; i < plantArray.Length; i++)
        {
            if (!plantArray[i].Exists()) continue;
            var p = plantArray[i]!.GetComponent<Plant>();
            if (p != null && p.thePlantRow == row && p.thePlantType == (int)MixData.PlantType.TallFireNut) healed.Add(p);
        }
        for (int i = 0; i < healed.Count; i++) healed[i].Recover(FireLineHeal);
        Return(healed);

        iceRoadX[row] = NoIce;
    }

    /// <summary>The vehicles that lay ice roads: fire wrecks them outright.</summary>
    public static bool IsIceRoadVehicle(int zombieType) => (InitZombieList.ZombietType)zombieType is
        InitZombieList.ZombietType.DriverZombie or InitZombieList.ZombietType.SuperDriver or InitZombieList.ZombietType.KessroDriver;

    /// <summary>Hides every sprite of an object tree but its shadow's.</summary>
    public void KillSprite(GameObject obj)
    {
        if (obj.name == "Shadow") return;
        var r = obj.GetComponent<SpriteRenderer>();
        if (r != null) r.enabled = false;
        var t = obj.transform;
        for (int i = 0; i < t.childCount; i++) KillSprite(t.GetChild(i).gameObject);
    }
}
