using Game.Catalogue.Zombies;
using System.Collections;

// Death, ash, charm and what a zombie leaves behind.
public partial class Zombie
{
    /// <summary>Animation event where the body falls.</summary>
    public void PlayFallSound() => GameAPP.PlaySound(Random.Range(SoundId.ZombieFalling, SoundId.ZombieFalling2 + 1), 0.5f);

    /// <summary>Animation event at the end of the death clip: fade out, then go.</summary>
    public void DestoryZombie()
    {
        StartCoroutine(Fade());
        Destroy(gameObject, 0.1f);
    }

    private IEnumerator Fade()
    {
        float value = 1;
        while (true)
        {
            SetTransparent(transform, value);
            if (value == 0) yield break;
            yield return new WaitForFixedUpdate();
            value -= 0.2f;
            if (value <= -0.2f + 1e-4f) value = 0;
        }
    }

    private static void SetTransparent(Transform t, float value)
    {
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.material.SetFloat(Material.Transparent, value);
        for (int i = 0; i < t.childCount; i++) SetTransparent(t.GetChild(i), value);
    }

    private const int CharredLimit = 1800;
    private static readonly int IsAttackingHash = Animator.StringToHash("isAttacking");
    private static readonly int GoDieHash = Animator.StringToHash("GoDie");

    /// <summary>Death: by animation, by mower, or removed at once (<see cref="DieReason"/>).</summary>
    public virtual void Die(int reason)
    {
        bool first = !isDying;
        if (isDoom && first)
        {
            var p = GroundPoint;
            int column = Mouse.Instance.Exists() ? Mouse.Instance.GetColumnFromX(p.x) : 0;
            DoomCrater(column, theZombieRow, new Vector2(p.x - 0.3f, p.y + 0.2f));
            reason = (int)DieReason.Removed;
        }
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        if (grap.Exists()) Destroy(grap);
        grap = null;
        if (iceTrap.Exists() || theFreezeCountDown > 0)
        {
            theFreezeCountDown = 0;
            Unfrezzing();
        }
        if (!first)
        {
            // A mower or a blast ends a death clip; the same reason again changes nothing.
            if (reason != dieReason) Destroy(gameObject);
            return;
        }
        dieReason = reason;
        isDying = true;
        DieEvent();
        if (!isMindControlled)
        {
            if (board.Exists()) board.theCurrentNumOfZombieUncontroled--;
            DropItem();
        }
        switch (reason)
        {
            case (int)DieReason.Animated:
                var collider = GetComponent<Collider2D>();
                if (collider != null) Destroy(collider);
                if (shadow.Exists() && shadow.GetComponent<SpriteRenderer>() is { } shadowSprite) shadowSprite.enabled = false;
                if (anim.Exists()) anim.SetTrigger(GoDieHash);
                break;
            case (int)DieReason.Mowed:
                GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
                var cloud = GameAPP.particlePrefab[ParticleId.RandomCloud];
                if (cloud != null)
                {
                    var p = GroundPoint;
                    Instantiate(cloud, new Vector3(p.x, p.y + 1, 0), Quaternion.identity, board.Exists() ? board.transform : null);
                }
                Destroy(gameObject);
                break;
            case (int)DieReason.Removed:
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>The doom, with its crater, where a doom-bitten zombie falls.</summary>
    protected virtual void DoomCrater(int column, int row, Vector2 position)
    {
        if (board.Exists()) board!.SetDoom(column, row, true, position);
    }

    /// <summary>The kind's extra on its first death.</summary>
    protected virtual void DieEvent() { }

    /// <summary>Death by explosion: ash where it stood, unless it is too strong on the hard difficulties.</summary>
    public virtual void Charred()
    {
        if (TooStrongToChar()) return;
        bool ash = shadow.Exists() && theStatus != (int)InitZombieList.ZombieStatus.Dying && !inWater
            && ZombieTable.Row(theZombieType)?.burnsToAsh != false;
        if (ash) LeaveAsh();
        Die((int)DieReason.Removed);
    }

    /// <summary>The hard difficulties' rule: a strong zombie only takes the blast's damage. True when it applied.</summary>
    protected bool TooStrongToChar()
    {
        long total = (long)theHealth + theFirstArmorHealth;
        if ((GameAPP.difficulty == 4 && total > CharredLimit) || (GameAPP.difficulty == 5 && total > CharredLimit / 2))
        {
            TakeDamage((int)DamageType.Blast, CharredLimit);
            return true;
        }
        return false;
    }

    /// <summary>The ash remains on the shadow, in the zombie's row.</summary>
    protected void LeaveAsh()
    {
        if (!shadow.Exists() || Resources.Load<GameObject>("Zombies/Charred/Zombie_Charred") is not { } template) return;
        var remains = Instantiate(template, board.Exists() ? board.transform : null);
        remains.name = template.name;
        var anchor = remains.transform.Find("Shadow");
        var from = anchor != null ? anchor.position : remains.transform.position;
        remains.transform.position += shadow.transform.position - from;
        SetLayer(theZombieRow, remains);
    }

    /// <summary>Charm; a forced charm cannot be resisted. A dying zombie cannot be charmed.</summary>
    public virtual void SetMindControl(bool mustControl)
    {
        if (isMindControlled || isDying || theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        if (!mustControl && GameAPP.difficulty == 5 && Random.Range(0, 2) == 1) return;

        int layer = LayerMask.NameToLayer("MindControlledZombie");
        gameObject.layer = layer;
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.excludeLayers |= 1 << layer;

        isJalaed = false;
        if (board.Exists()) board.theCurrentNumOfZombieUncontroled--;
        DropItem();

        GameAPP.PlaySound(SoundId.Floop, 0.5f);
        GameAPP.PlaySound(SoundId.MindControlled, 0.5f);
        var ground = GroundPoint;
        var effect = GameAPP.particlePrefab[ParticleId.MindControl];
        if (effect != null)
            Instantiate(effect, new Vector3(ground.x, ground.y + 1.5f, 0), Quaternion.identity, board.Exists() ? board.transform : null);

        isMindControlled = true;
        transform.Rotate(0, 180, 0);
        AdjustPosition(gameObject, ground);
        // One back along its own z, which after the turn is the world's +z.
        transform.position += new Vector3(0, 0, 1);

        SetColor(gameObject, isDoom ? (int)ZombieColor.Doom : (int)ZombieColor.MindConrolled);
        theAttackTarget = null;
        isAttacking = false;
        if (anim.Exists() && anim.HasParameter(IsAttackingHash)) anim.SetBool(IsAttackingHash, false);
    }

    /// <summary>The per-zombie drop and the level-end test.</summary>
    protected void DropItem()
    {
        if (!board.Exists()) return;
        if (board.isTowerDefense && !droppedSun)
        {
            droppedSun = true;
            DropSuns();
        }
        if (board.isIZ || board.droppedAwardOrOver) return;
        if (board.theWave < board.theMaxWave || board.theCurrentNumOfZombieUncontroled > 0) return;
        board.droppedAwardOrOver = true;
        // A survival level below its last round goes on with the next round on the same board.
        if (GameAPP.theBoardType == 3 && board.theCurrentSurvivalRound < board.theSurvivalMaxRound)
        {
            board.EnterNextRound();
            return;
        }
        PrizeMgr.DropTrophy(transform.position);
    }

    // Tower-defence suns by kind: coin 0 is worth 25, coin 2 is worth 15.
    private void DropSuns()
    {
        var coins = board!.GetComponent<CreateCoin>();
        if (coins == null) return;
        var p = GroundPoint + new Vector3(0, 0.5f, 0);
        var row = ZombieTable.Row(theZombieType) ?? ZombieFamily.Zombie;
        for (int i = 0; i < row.towerBigSuns; i++) coins.SetCoin(0, 0, 0, 0, p);
        for (int i = 0; i < row.towerSmallSuns; i++) coins.SetCoin(0, 0, 2, 0, p);
    }
}
