using System.Collections;

/// <summary>A nut that repairs itself a while after the last attack and explodes when its health runs out.</summary>
public class MechaNut : WallNut
{
    /// <summary>Set by every hit and every step in which a zombie eats it.</summary>
    public bool isBeingAttacked;
    /// <summary>Seconds of wait before a recovery starts healing.</summary>
    public float recoverDelay = 5;
    /// <summary>Health healed per recovery step.</summary>
    public float recoverRate = 500;

    /// <summary>Quiet time after an attack before a recovery routine starts; a recovery heals once per this.</summary>
    public const float CalmAfter = 3, HealEvery = 1;
    public const string EffectPath = "Particle/Prefabs/MachineExplode";

    public override void TakeDamage(int damage)
    {
        base.TakeDamage(damage);
        Attacked();
        if (thePlantHealth <= 0) Explode();
    }

    public override void ReplaceSprite() => NutLooks.FallingRule(this);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (NutLooks.Eater(this, other) == null) return;
        thePlantSpeed = 0;
        Attacked();
    }

    private void Attacked()
    {
        isBeingAttacked = true;
        StopCoroutine("AutoRecover");
        StartCoroutine("ResetAttackState");
    }

    public IEnumerator ResetAttackState()
    {
        yield return new WaitForSeconds(CalmAfter);
        isBeingAttacked = false;
        StartCoroutine("AutoRecover");
    }

    public IEnumerator AutoRecover()
    {
        yield return new WaitForSeconds(recoverDelay);
        while (true)
        {
            if (isBeingAttacked || thePlantHealth >= thePlantMaxHealth) yield break;
            Recover((int)recoverRate);
            yield return new WaitForSeconds(HealEvery);
        }
    }

    public void Explode() => NutExplosion.Blow(this, EffectPath);
}
