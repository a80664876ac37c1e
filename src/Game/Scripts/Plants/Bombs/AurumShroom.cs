using System.Collections.Generic;

/// <summary>Explodes in a golden doom.</summary>
public class AurumShroom : IceDoom
{
    /// <summary>The orange damage's two arguments, as every zombie of the board takes it.</summary>
    public const int OrangeA = 4, OrangeB = 2;

    private readonly List<Zombie> scorched = new();

    /// <summary>The golden doom: the ice doom's rules under a golden burst, then orange damage to every zombie, charmed ones too.</summary>
    public override void AnimExplode()
    {
        if (IsDead || !board.Exists()) return;
        var b = board!;
        IceDoomBlast(ParticleId.AurumShroomParticles, withBurst: false);
        // a tick can kill and so shorten the board's list: gather first
        scorched.Clear();
        for (int i = 0; i < b.zombieArray.Count; i++)
            if (b.zombieArray[i].Exists() && b.zombieArray[i]!.GetComponent<Zombie>() is { } z) scorched.Add(z);
        for (int i = 0; i < scorched.Count; i++)
            if (scorched[i].Exists()) scorched[i].TakeOrangeDamage(OrangeA, OrangeB);
        scorched.Clear();
    }
}
