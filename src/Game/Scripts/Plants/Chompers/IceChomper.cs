using System.Collections.Generic;

/// <summary>Swallows whole and bursts into frost around its prey.</summary>
public class IceChomper : Chomper
{
    public const float BurstRadius = 5, BurstFreeze = 4, Shake = 0.02f;
    public const int BurstDamage = 20;

    /// <summary>The heavy kinds it neither swallows nor freezes.</summary>
    public static readonly HashSet<int> IceRefused = new()
    {
        (int)ZombietType.MetalZombie, (int)ZombietType.IronGargantuar, (int)ZombietType.SuperImpZombie, (int)ZombietType.Ombrel,
        (int)ZombietType.MetalIronDriver, (int)ZombietType.IronBucketZombie, (int)ZombietType.UltimateFootballZombie,
        (int)ZombietType.AbyssalDreadGeneral,
    };

    public static bool IsNonEatableZombie(Zombie z) => IceRefused.Contains(z.theZombieType);

    public override void BiteEvent() => WholeBite(IceRefused);

    protected override void BeforeSwallow(Zombie prey, bool eatingMe)
    {
        // A zombie eating it is gulped down before any frost.
        if (eatingMe) return;
        var p = prey.transform.position;
        CreateFreeze(p.x, p.y);
    }

    protected override void AfterSwallow()
    {
        ScreenShake.shakeDuration = Shake;
        GameAPP.PlaySound(SoundId.IceImpact, 0.5f);
    }

    /// <summary>The frost burst: every zombie near the prey but the refused, charmed and dying is frozen and stung.</summary>
    public void CreateFreeze(float x, float y)
    {
        var victims = PlantArea.InCircle(new Vector2(x, y), BurstRadius, zombieList);
        for (int i = victims.Count - 1; i >= 0; i--)
        {
            var z = victims[i];
            if (z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.isMindControlled || IsNonEatableZombie(z)) victims.RemoveAt(i);
        }
        for (int i = 0; i < victims.Count; i++)
        {
            if (!victims[i].Exists()) continue;
            victims[i].SetFreeze(BurstFreeze);
            victims[i].TakeDamage((int)DamageType.Pierce, BurstDamage);
        }
        victims.Clear();
        GameAPP.PlaySound(SoundId.Frozen, 0.5f);
        if (Resources.Load<GameObject>(Board.IceBurstPath) is { } burst)
        {
            var go = Instantiate(burst, new Vector3(x, y, 0), Quaternion.identity, transform);
            go.name = burst.name;
        }
    }
}
