using Game.Catalogue.Plants;
using Game.Catalogue.Zombies;

// Eating: the meal chosen on contact, the bite on the eat clip's event, what bitten plants do back.
public partial class Zombie
{
    private const float BiteVolume = 0.5f, PlantBiteVolume = 0.3f;
    // The bitten zombie's side and the successor's particle stand this far above the ground point.
    private static readonly Vector3 SuccessorParticleOffset = new(0, 0.5f, 0);

    protected override void OnTriggerStay2D(Collider2D other) => ChooseMeal(other.gameObject);

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying)
        {
            theAttackTarget = null;
            isAttacking = false;
            return;
        }
        if (theAttackTarget != null && ReferenceEquals(other.gameObject, theAttackTarget)) StopEating();
    }

    /// <summary>On each contact step: take a meal of the lane when there is none, drop a meal that left the lane.</summary>
    protected void ChooseMeal(GameObject other)
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying)
        {
            theAttackTarget = null;
            isAttacking = false;
            return;
        }
        if (!theAttackTarget.Exists())
        {
            if (!isMindControlled && other.GetComponent<Plant>() is { } plant)
            {
                // on a tower map only plants on the path are in the way
                if (board.Exists() && board.isTowerDefense && !OnPath(plant)) return;
                if (plant.thePlantRow == theZombieRow)
                {
                    if (TypeMgr.IsCaltrop(plant.thePlantType)) return;
                    TakeMeal(other);
                    return;
                }
            }
            if (other.GetComponent<Zombie>() is { } zombie && zombie.isMindControlled != isMindControlled && zombie.theZombieRow == theZombieRow)
            {
                TakeMeal(other);
                return;
            }
            // TODO(zombie-placing lawns): a brain of the lane becomes the meal of an uncharmed zombie.
            return;
        }
        if (!ReferenceEquals(other, theAttackTarget)) return;
        int row = other.GetComponent<Plant>() is { } p ? p.thePlantRow : other.GetComponent<Zombie>() is { } z ? z.theZombieRow : theZombieRow;
        if (row != theZombieRow) StopEating();
    }

    private bool OnPath(Plant plant)
    {
        var box = board!.boxType;
        int c = plant.thePlantColumn, r = plant.thePlantRow;
        return c >= 0 && c < box.GetLength(0) && r >= 0 && r < box.GetLength(1) && box[c, r] == (int)Board.BoxKind.Path;
    }

    private void TakeMeal(GameObject meal)
    {
        theAttackTarget = meal;
        if (anim.Exists()) anim.SetBool(IsAttackingHash, true);
        isAttacking = true;
    }

    /// <summary>Drops the meal and walks on.</summary>
    protected void StopEating()
    {
        theAttackTarget = null;
        isAttacking = false;
        if (anim.Exists()) anim.SetBool(IsAttackingHash, false);
    }

    /// <summary>Animation event on the bite frame: deals the bite.</summary>
    public virtual void PlayEatSound()
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        var meal = theAttackTarget;
        if (!meal.Exists())
        {
            StopEating();
            return;
        }
        if (meal.GetComponent<Plant>() is { } plant)
        {
            if (isMindControlled) StopEating();
            else AttackPlant(plant);
            return;
        }
        if (meal.GetComponent<Zombie>() is { } zombie)
        {
            if (zombie.isMindControlled == isMindControlled) StopEating();
            else AttackZombie(zombie);
            return;
        }
        // TODO(zombie-placing lawns): an uncharmed zombie bites a brain (AttackBrain).
        StopEating();
    }

    private void AttackZombie(Zombie victim)
    {
        victim.TakeDamage((int)DamageType.Direct, theAttackDamage);
        GameAPP.PlaySound(Random.Range(SoundId.Chomp, SoundId.Chomp2 + 1), BiteVolume);
    }

    private void AttackPlant(Plant plant)
    {
        var row = PlantTable.Row(plant.thePlantType);
        switch (row?.bitten ?? BiteReply.None)
        {
            case BiteReply.CharmDoom:
                isDoom = true;
                SetMindControl(true);
                plant.Die(0);
                return;
            case BiteReply.Charm:
                SetMindControl(true);
                plant.Die(0);
                return;
            case BiteReply.CharmSpendOne:
                SetMindControl(true);
                if (plant is HyponoEmperor emperor) emperor.restHealth--;
                return;
            case BiteReply.CharmShrink:
                SetMindControl(true);
                plant.Die(0);
                Shrink();
                return;
            case BiteReply.FreezeAndTurn:
                TurnIcy(plant, row!);
                return;
            case BiteReply.Chill:
                SetCold(row!.biteChill);
                AddfreezeLevel(row.biteFreezePoints);
                break;
            case BiteReply.Ignite:
                TakeDamage((int)DamageType.Direct, row!.biteHurt);
                SetJalaed();
                break;
            case BiteReply.Hurt:
                TakeDamage((int)DamageType.Direct, row!.biteHurt);
                break;
        }
        BitePlant(plant);
    }

    /// <summary>The ordinary bite.</summary>
    private void BitePlant(Plant plant)
    {
        if (plant.isNut)
        {
            GameAPP.PlaySound(SoundId.ChompSoft, PlantBiteVolume);
            var jaw = transform.Find("Zombie_jaw");
            int id = plant.thePlantType == (int)PlantType.CherryNut ? ParticleId.CherryNutParticle : ParticleId.NutParticle;
            if (jaw != null && GameAPP.particlePrefab[id] is { } bits && board.Exists())
                Instantiate(bits, jaw.position, Quaternion.identity, board.transform).name = bits.name;
        }
        else
        {
            GameAPP.PlaySound(Random.Range(SoundId.Chomp, SoundId.Chomp2 + 1), PlantBiteVolume);
        }
        plant.FlashOnce();
        if (!plant.isAshy)
        {
            plant.TakeDamage(theAttackDamage);
            if (plant.thePlantHealth < 1) GameAPP.PlaySound(SoundId.Gulp, BiteVolume);
        }
        if (plant.thePlantHealth <= 0 && ZombieTable.Row(theZombieType) is { successor: { } next } row) CallSuccessor(next, row);
    }

    // The strongest helmeted kinds call the next of their line when a bite finishes a plant.
    private void CallSuccessor(InitZombieList.ZombietType next, ZombieRow row)
    {
        GameAPP.PlaySound(row.successorSound, BiteVolume);
        var ground = GroundPoint;
        CreateZombie.Instance?.SetZombie(0, theZombieRow, (int)next, ground.x);
        if (GameAPP.particlePrefab[row.successorParticle] is { } mark && board.Exists())
            Instantiate(mark, ground + SuccessorParticleOffset, Quaternion.identity, board.transform);
    }

    // The charmed biter of a hypnotic puff shrinks to half: armour, health and size.
    private void Shrink()
    {
        if (theFirstArmorMaxHealth > 0)
        {
            theFirstArmorMaxHealth /= 2;
            theFirstArmorHealth /= 2;
        }
        if (theSecondArmorMaxHealth > 0)
        {
            theSecondArmorMaxHealth /= 2;
            theSecondArmorHealth /= 2;
        }
        if (theHealth > 0)
        {
            theHealth = (int)theHealth / 2;
            theMaxHealth /= 2;
        }
        var ground = GroundPoint;
        transform.localScale *= 0.5f;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.GetComponent<ParticleSystem>() != null) child.localScale *= 0.5f;
        }
        AdjustPosition(gameObject, ground);
        // once more back along its own z, which after the turn is the world's +z
        transform.position += new Vector3(0, 0, 1);
    }

    // The icy hypnotic plant freezes the lawn and turns its biter into a charmed icy zombie.
    private void TurnIcy(Plant plant, PlantRow row)
    {
        var plantGround = plant.GroundPoint;
        board?.CreateFreeze(new Vector2(plantGround.x, plantGround.y));
        plant.Die(0);
        var ground = GroundPoint;
        int lane = theZombieRow;
        bool water = board.Exists() && lane >= 0 && lane < board.roadType.Length && board.roadType[lane] == (int)Board.BoxKind.Water;
        Die((int)DieReason.Removed);
        var kind = water ? row.turnsWaterBiterInto : row.turnsLandBiterInto;
        if (kind is { } k) CreateZombie.Instance?.SetZombieWithMindControl(0, lane, (int)k, ground.x);
    }
}
