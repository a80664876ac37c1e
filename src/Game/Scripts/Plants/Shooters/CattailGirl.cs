using System;

/// <summary>A bobbing cattail that fires homing spikes at any row; base of the cattails.</summary>
public class CattailGirl : Shooter
{
    /// <summary>Seconds of bobbing.</summary>
    public float existTime;
    /// <summary>Bob amplitude.</summary>
    public float floatStrength = 0.05f;
    /// <summary>Bob rate in radians per second.</summary>
    public float frequency = 1.2f;


    protected override void Update()
    {
        ShooterUpdate();
        existTime += Time.deltaTime;
        transform.position = startPos + new Vector3(0, floatStrength * MathF.Sin(existTime * frequency), 0);
    }

    /// <summary>Any zombie on the lawn that passes the filter, in any row, ahead or behind.</summary>
    protected override bool IsRowTarget(Zombie zombie, float ownX) =>
        ZombieGroundX(zombie) < OnLawnX && SearchUniqueZombie(zombie);

    /// <summary>The second muzzle's shot, the clip's second event; the first is <see cref="Shooter.AnimShoot"/>.</summary>
    public GameObject? AnimShoot2()
    {
        var shots = Shots;
        return shots.Length > 1 ? Fire(shots[1]) : null;
    }
}
