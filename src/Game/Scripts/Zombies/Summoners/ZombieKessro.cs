using Game.Catalogue.Zombies;

/// <summary>Moonwalks, then calls dancing vaulters around itself.</summary>
public class ZombieKessro : Zombie
{
    /// <summary>Seconds of moonwalk so far.</summary>
    public float moonWalkTime;
    /// <summary>Dancers: 0 row above, 1 ahead, 2 behind, 3 row below.</summary>
    public GameObject?[] dancer = new GameObject?[10];
    public bool isMoonWalkFinish;
    /// <summary>May bite.</summary>
    public bool isAbledToAttack;

    private const float SummonVolume = 0.5f;
    // Below this x in the automatic battle a dancer calls no one.
    private const float EveNoSummonX = 1;
    private static readonly Vector3 CloudOffset = new(0, 0.7f, 0);
    private static readonly int SummonHash = Animator.StringToHash("summon");
    private static readonly int LoseDancerHash = Animator.StringToHash("loseDancer");
    private static readonly int IsAttackingHash = Animator.StringToHash("isAttacking");

    private DanceFacts? facts;

    /// <summary>The kind's moonwalk and retinue.</summary>
    protected DanceFacts Facts => facts ??= ZombieTable.Row(theZombieType)?.dance ?? new DanceFacts();

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (InGame) moonWalkTime += Time.deltaTime;
        if (moonWalkTime > Facts.moonwalk && !isMoonWalkFinish) EndMoonwalk();
    }

    private void EndMoonwalk()
    {
        if (anim.Exists()) anim.SetTrigger(SummonHash);
        isMoonWalkFinish = true;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (anim.Exists() && LostADancer()) anim.SetBool(LoseDancerHash, true);
    }

    private bool LostADancer()
    {
        for (int slot = 0; slot < 4; slot++)
            if (RowOf(slot) is { } _ && !dancer[slot].Exists()) return true;
        return false;
    }

    /// <summary>The row a slot's dancer goes to, or none when that row is missing or water.</summary>
    private int? RowOf(int slot)
    {
        int row = slot == 0 ? theZombieRow - 1 : slot == 3 ? theZombieRow + 1 : theZombieRow;
        if (slot == 1 || slot == 2) return row;
        if (!board.Exists() || row < 0 || row > board.roadNum - 1 || row >= board.roadType.Length) return null;
        return board.roadType[row] == (int)Board.BoxKind.Water ? null : row;
    }

    /// <summary>Contact: the moonwalk ends at the first meal it meets; it bites only after its summon.</summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying)
        {
            theAttackTarget = null;
            isAttacking = false;
            return;
        }
        var o = other.gameObject;
        if (!theAttackTarget.Exists())
        {
            if (!Qualifies(o)) return;
            if (isAbledToAttack)
            {
                theAttackTarget = o;
                isAttacking = true;
                if (anim.Exists()) anim.SetBool(IsAttackingHash, true);
            }
            else if (!isMoonWalkFinish) EndMoonwalk();
            return;
        }
        if (!Facts.bitesZombies || !ReferenceEquals(o, theAttackTarget)) return;
        int row = o.GetComponent<Plant>() is { } p ? p.thePlantRow : o.GetComponent<Zombie>() is { } z ? z.theZombieRow : theZombieRow;
        if (row != theZombieRow) StopEating();
    }

    private bool Qualifies(GameObject o)
    {
        if (o.CompareTag("Plant") && o.GetComponent<Plant>() is { } plant && plant.thePlantRow == theZombieRow)
            return !isMindControlled && !TypeMgr.IsCaltrop(plant.thePlantType);
        if (!Facts.bitesZombies) return false;
        // TODO(zombie-placing lawns): the brain of its row qualifies for an uncharmed dancer.
        return o.GetComponent<Zombie>() is { } z && z.isMindControlled != isMindControlled && z.theZombieRow == theZombieRow;
    }

    /// <summary>Animation event at the end of the summon: from now on it bites.</summary>
    public void PointOver() => isAbledToAttack = true;

    /// <summary>Animation event of the summon: every empty slot gets a new dancer.</summary>
    public void AnimSummon()
    {
        var ground = GroundPoint;
        if (board.Exists() && board.isEveStarted && ground.x < EveNoSummonX) return;
        if (Facts.summonSound is { } sound) GameAPP.PlaySound(sound, SummonVolume);
        if (theStatus != (int)InitZombieList.ZombieStatus.Default) return;
        if (anim.Exists()) anim.SetBool(LoseDancerHash, false);
        var factory = CreateZombie.Instance;
        if (factory == null) return;
        for (int slot = 0; slot < 4; slot++)
        {
            if (dancer[slot].Exists() || RowOf(slot) is not { } row) continue;
            float x = ground.x + Facts.slotDx[slot];
            var made = isMindControlled && Facts.dancersTakeItsSide
                ? factory.SetZombieWithMindControl(0, row, (int)Facts.dancer, x)
                : factory.SetZombie(0, row, (int)Facts.dancer, x);
            dancer[slot] = made;
            if (made != null) CreateParticle(made);
        }
    }

    /// <summary>The cloud a new dancer comes out of.</summary>
    protected void CreateParticle(GameObject made)
    {
        var anchor = made.transform.Find("Shadow") ?? made.transform;
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud && board.Exists())
            Instantiate(cloud, anchor.position + CloudOffset, Quaternion.identity, board.transform);
    }

    /// <summary>Animation events of the moonwalk: turn about, the shadow staying where it was.</summary>
    public void LookBack() => Face(back: true);

    public void LookForward() => Face(back: false);

    public void AdjustAttackPosition() => Face(back: false);

    private void Face(bool back)
    {
        var ground = GroundPoint;
        bool turned = back != isMindControlled;
        transform.localRotation = Quaternion.Euler(0, turned ? 180 : 0, 0);
        AdjustPosition(gameObject, ground);
    }

    /// <summary>A charmed dancer forgets its dancers, so the next summon calls new ones on its new side.</summary>
    public override void SetMindControl(bool mustControl)
    {
        base.SetMindControl(mustControl);
        if (!Facts.dancersTakeItsSide) return;
        for (int i = 0; i < dancer.Length; i++) dancer[i] = null;
    }

    protected override void ArmStump(GameObject upperArm)
    {
        if (upperArm.GetComponent<SpriteRenderer>() is { } sr && GameAPP.spritePrefab[Facts.upperArmSprite] is { } stump) sr.sprite = stump;
    }
}
