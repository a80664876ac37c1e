using System.Collections.Generic;

/// <summary>
/// Base of every projectile kind: motion code, row, damage and fire level. The projectile factory
/// attaches the kind's class to the template copy; kinds differ by overriding the operations below.
/// </summary>
public class Bullet : MonoBehaviour
{
    /// <summary>The kind (<see cref="CreateBullet.BulletType"/>).</summary>
    public int theBulletType;
    /// <summary>The motion code (<see cref="MovingWay"/>).</summary>
    public int theMovingWay;
    /// <summary>Fired by an uncharmed zombie: flies left, hits plants and charmed zombies.</summary>
    public bool isZombieBullet;
    public int theBulletRow;
    /// <summary>The current target of a homing projectile.</summary>
    public GameObject? zombie;
    /// <summary>The torch that last lit it.</summary>
    public GameObject? torchWood;
    /// <summary>Seconds since it began to move.</summary>
    public float theExistTime;
    /// <summary>Damage of a hit; the shooter overwrites it.</summary>
    public int theBulletDamage = 20;
    /// <summary>It has hit and ignores further contacts.</summary>
    public bool hasHitTarget;
    /// <summary>Low projectile: its shadow sits closer.</summary>
    public bool isShort;
    /// <summary>Physics layer mask of "Zombie", set at creation.</summary>
    public int zombieLayer;
    /// <summary>Last flight direction of a homing projectile.</summary>
    public Vector2 currentDireciton = new Vector2(1, 0);
    /// <summary>It came out of a three-way torch.</summary>
    public bool isFromThreeTorch;
    public int positionInList = -1;
    /// <summary>Hits counted by kinds that end after a number of hits.</summary>
    public int hitTimes;
    /// <summary>Zombies already hit by a piercing projectile.</summary>
    public List<GameObject> Z = new();
    /// <summary>Neighbours chosen for the fire splash.</summary>
    public List<Zombie> zombieToFired = new();
    /// <summary>0 unlit, 1 yellow, 2 orange, 3 red.</summary>
    public int fireLevel;
    /// <summary>Variant 0 to 2 of a zombie block.</summary>
    public int zombieBlockType;
    /// <summary>The child "Shadow", its ground mark.</summary>
    public GameObject? shadow;
    /// <summary>The fire overlay put on by a torch.</summary>
    public GameObject? fireParticle;
    /// <summary>The colour sprite of a colour puff.</summary>
    public Sprite? sprite;
    /// <summary>Colour 0 to 6 of a colour puff.</summary>
    public int puffColor;
    /// <summary>World position at creation.</summary>
    public Vector2 startPosition;
    /// <summary>A rolling projectile has reached the ground.</summary>
    public bool isLand;
    /// <summary>Lit by a torch: hits burn.</summary>
    public bool isHot;
    /// <summary>Falling speed of a rolling projectile.</summary>
    public float g = 2;
    /// <summary>The shooter that relayed it in the dream challenge.</summary>
    public GameObject? parentPlant;
    public float Vx;
    public float Vy;
    public float Y;
    public float originY;
    public bool firstLand;
    /// <summary>Extra forward speed in units per second.</summary>
    public float bulletSpeed = 0.2f;

    /// <summary>Ends the projectile and lowers the board's projectile count.</summary>
    public virtual void Die() { }

    /// <summary>The homing target search.</summary>
    public virtual GameObject? GetNearestZombie() => null;

    /// <summary>Decides whether a touched zombie is hit.</summary>
    public virtual void CheckZombie(GameObject zombie) { }

    /// <summary>A zombie's shot hits a plant.</summary>
    public virtual void HitPlant(GameObject plant) { }

    /// <summary>The kind's hit on a zombie.</summary>
    public virtual void HitZombie(GameObject zombie) { }

    /// <summary>The hit sound chosen by the zombie's armour.</summary>
    public virtual void PlaySound(Zombie zombie) { }
}
