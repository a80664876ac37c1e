using System.Collections.Generic;

/// <summary>
/// What the cherry, ice, fire and fire-and-ice blasts share: they act once, right after the effect that
/// carries them is made (its creator sets the fields in the same frame). A plant's or the board's blast hurts
/// zombies and heals its own kinds; one made by a zombie's shot hurts plants and the player's charmed zombies.
/// A blast whose creator never gave it a row acts on nothing: only its picture shows.
/// </summary>
public abstract class Blast : MonoBehaviour
{
    /// <summary>No row given.</summary>
    public const int NoRow = -1;

    /// <summary>Made by a zombie's shot.</summary>
    public bool isFromZombie;
    /// <summary>The <see cref="BlastKind"/>.</summary>
    public int bombType;
    public int bombRow = NoRow;
    /// <summary>The plant a zombie's shot hit, or none.</summary>
    public GameObject? targetPlant;
    public Board? board;

    private bool acted;

    /// <summary>The kind's facts.</summary>
    protected abstract BlastRow Row { get; }

    /// <summary>Suns this blast asked for (one per zombie it reduced to ash, sun blasts only).</summary>
    internal int sunsDropped;

    // Victims are gathered first, then hurt: a death may add or remove objects of the board.
    private static readonly Stack<List<Collider2D>> colliderLists = new();
    private static readonly Stack<List<Component>> victimLists = new();

    internal static void ResetClassState()
    {
        colliderLists.Clear();
        victimLists.Clear();
    }

    protected override void Start()
    {
        if (!acted) Act();
    }

    /// <summary>Acts now, once; later calls and the first frame do nothing more.</summary>
    protected void Act()
    {
        if (acted) return;
        acted = true;
        if (!board.Exists()) board = Board.Instance;
        if (!board.Exists()) return;
        var p = transform.position;
        transform.position = new Vector3(p.x, p.y, 1);
        if (bombRow == NoRow) return;
        if (Row.firesLine) board!.CreateFireLine(bombRow);
        if (isFromZombie) ZombieSide();
        else PlantSide();
        if (Row.firesLine) Destroy(gameObject, BlastRow.FireBlastLinger);
    }

    /// <summary>Sets a run-time blast off at once; without a board it reports the fault and does nothing.</summary>
    protected void ExplodeNow(string className)
    {
        if (!board.Exists()) board = Board.Instance;
        if (!board.Exists())
        {
            Debug.LogError($"❌ ERROR: Board is NULL in {className}.Explode()");
            return;
        }
        Act();
    }

    private bool NearRow(int row) => row >= bombRow - 1 && row <= bombRow + 1;

    // ------------------------------------------------------------------ a plant's or a projectile's blast

    private void PlantSide()
    {
        var row = Row;
        bool shot = bombType == (int)BlastKind.ShotBlast;
        var victims = Gather(shot ? BlastRow.ShotRadius : BlastRow.Radius, -1);
        for (int i = 0; i < victims.Count; i++)
        {
            switch (victims[i])
            {
                case Plant plant when !plant.IsDead && NearRow(plant.thePlantRow):
                    if (row.Heals(plant.thePlantType))
                    {
                        plant.Recover(BlastRow.HealFirst);
                        if (!shot) plant.Recover(BlastRow.HealRest);
                        plant.FlashOnce();
                    }
                    else if (row.flashesRows)
                    {
                        plant.FlashOnce();
                    }
                    break;
                case Zombie zombie when !zombie.isMindControlled:
                    HitZombie(zombie, row, shot);
                    break;
            }
        }
        Return(victims);
    }

    private void HitZombie(Zombie z, BlastRow row, bool shot)
    {
        bool near = NearRow(z.theZombieRow);
        if (z.theZombieType == (int)InitZombieList.ZombietType.CherryNutZombie && row.nutZombie != NutZombieReach.Ordinary)
        {
            if (row.nutZombie == NutZombieReach.AnyRow || near) z.TakeDamage((int)DamageType.Blast, BlastRow.NutZombieDamage);
            return;
        }
        if (!near) return;
        if (shot && z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater)
        {
            switch (row.submerged)
            {
                case SubmergedRule.LimitThenAsh:
                    if (z.theHealth > BlastRow.Limit) z.TakeDamage((int)DamageType.Blast, BlastRow.Limit);
                    Ash(z);
                    break;
                case SubmergedRule.LimitElseAsh:
                    if (z.theHealth > BlastRow.Limit) z.TakeDamage((int)DamageType.Blast, BlastRow.Limit);
                    else Ash(z);
                    break;
            }
            return;
        }
        if (shot) z.TakeDamage((int)DamageType.Blast, BlastRow.ShotDamage);
        else if (z.theHealth > BlastRow.Limit || !row.ashesWeak) z.TakeDamage((int)DamageType.Blast, BlastRow.Limit);
        else
        {
            Ash(z);
            return;
        }
        if (row.ashesAlways) Ash(z);
    }

    /// <summary>Ash, which the hard difficulties may refuse a strong zombie; a sun blast pays a sun for each one really reduced to ash.</summary>
    private void Ash(Zombie z)
    {
        bool wasStanding = !z.isDying;
        z.Charred();
        if (bombType != (int)BlastKind.SunBlast || !wasStanding || !z.isDying) return;
        sunsDropped++;
        var coins = board!.GetComponent<CreateCoin>();
        if (coins != null) coins.SetCoin(0, 0, 0, 0, transform.position);
    }

    // ------------------------------------------------------------------ a zombie's blast

    private void ZombieSide()
    {
        var row = Row;
        var target = targetPlant.Exists() ? targetPlant!.GetComponent<Plant>() : null;
        SetTarget(target);
        if (target != null)
        {
            if (target.isNut && GameAPP.difficulty < 4)
            {
                Harm(target);
                return;
            }
            var picked = Rent();
            var plants = board!.plantArray;
            for (int i = 0; i < plants.Length; i++)
            {
                if (!plants[i].Exists()) continue;
                var p = plants[i]!.GetComponent<Plant>();
                if (p != null && Reaches(p, target, row)) picked.Add(p);
            }
            for (int i = 0; i < picked.Count; i++) Harm((Plant)picked[i]);
            Return(picked);
        }
        var victims = Gather(BlastRow.ZombieSideRadius, -1);
        for (int i = 0; i < victims.Count; i++)
        {
            if (victims[i] is not Zombie z) continue;
            bool nut = z.theZombieType == (int)InitZombieList.ZombietType.CherryNutZombie;
            if (row.hurtsCharmed)
            {
                if (!z.isMindControlled) continue;
                if (nut) z.TakeDamage((int)DamageType.Blast, BlastRow.NutZombieDamage);
                else if (NearRow(z.theZombieRow)) z.TakeDamage((int)DamageType.Blast, BlastRow.ShotDamage);
            }
            else
            {
                if (z.isMindControlled || !NearRow(z.theZombieRow)) continue;
                z.TakeDamage((int)DamageType.Blast, nut && row.zombieSideAshes ? BlastRow.NutZombieDamage : BlastRow.ShotDamage);
                if (row.zombieSideAshes) Ash(z);
            }
        }
        Return(victims);
    }

    /// <summary>Kinds that keep the hit plant in a field of their own.</summary>
    protected virtual void SetTarget(Plant? plant) { }

    private bool Reaches(Plant p, Plant target, BlastRow row)
    {
        int dc = p.thePlantColumn - target.thePlantColumn, dr = p.thePlantRow - target.thePlantRow;
        bool nearColumn = dc >= -1 && dc <= 1;
        if (row.squareTargets) return nearColumn && NearRow(p.thePlantRow);
        if (p.thePlantRow == bombRow && nearColumn) return true;
        return !board!.isEveStarted && dc == 0 && (dr == 1 || dr == -1);
    }

    /// <summary>The plant damage of a zombie-made blast, by the kind's column of the plant table.</summary>
    protected void Harm(Plant p)
    {
        if (p.IsDead || TypeMgr.IsCaltrop(p.thePlantType)) return;
        var harm = Row.harm;
        bool hard = GameAPP.difficulty == 5;
        int d = board!.isEveStarted ? BlastRow.BlastOnEve : BlastRow.BlastElse;
        int f = hard ? BlastRow.BurnHard : BlastRow.BurnElse;
        switch ((MixData.PlantType)p.thePlantType)
        {
            case MixData.PlantType.LilyPad:
                if (harm == PlantHarm.Burn) p.FlashOnce();
                return;
            case MixData.PlantType.CherryNut:
            case MixData.PlantType.SuperCherryChomper:
                p.Recover(BlastRow.CherryFeed);
                break;
            case MixData.PlantType.IronPea:
            case MixData.PlantType.TallNutFootball:
            case MixData.PlantType.IronNut:
                if (harm == PlantHarm.Blast) p.TakeDamage(hard ? d : d / 2);
                else if (harm == PlantHarm.Burn) p.TakeDamage(f);
                else if (!hard) p.TakeDamage(d / 2);
                break;
            default:
                p.TakeDamage(harm switch { PlantHarm.Blast => d, PlantHarm.Burn => f, _ => (d + f) / 2 });
                break;
        }
        p.FlashOnce();
    }

    // ------------------------------------------------------------------ gathering

    /// <summary>Every plant and zombie with a collider within the radius, once each, in the order found.</summary>
    private List<Component> Gather(float radius, int layerMask)
    {
        var hits = colliderLists.Count > 0 ? colliderLists.Pop() : new List<Collider2D>();
        var victims = Rent();
        var p = transform.position;
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), radius, hits, layerMask);
        for (int i = 0; i < hits.Count; i++)
        {
            var c = hits[i];
            Component? who = null;
            if (c.CompareTag("Plant")) who = c.GetComponent<Plant>();
            else if (c.CompareTag("Zombie")) who = c.GetComponent<Zombie>();
            if (who != null && !victims.Contains(who)) victims.Add(who);
        }
        hits.Clear();
        colliderLists.Push(hits);
        return victims;
    }

    private static List<Component> Rent() => victimLists.Count > 0 ? victimLists.Pop() : new List<Component>();

    private static void Return(List<Component> list)
    {
        list.Clear();
        victimLists.Push(list);
    }
}
