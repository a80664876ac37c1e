using System.Collections.Generic;

/// <summary>
/// Base of every plant kind: tile, kind, health, timers and tile-role flags. Kinds differ by
/// overriding the operations below; template values land in the public fields.
/// </summary>
public class Plant : MonoBehaviour
{
    /// <summary>The battle board; set by placement before the first frame.</summary>
    public Board? board;
    public int thePlantColumn;
    public int thePlantRow;
    /// <summary>The plant kind id (<c>MixData.PlantType</c>).</summary>
    public int thePlantType;
    public int thePlantMaxHealth = 300;
    /// <summary>Current health; the plant dies in its next frame at 0 or less.</summary>
    public int thePlantHealth = 300;
    /// <summary>Animation speed written to the animator float "Speed" each frame.</summary>
    public float thePlantSpeed = 1;
    /// <summary>Random 0.9 to 1.1 drawn at creation; kinds that stop their animation restore from it.</summary>
    public float theConstSpeed;
    /// <summary>Seconds between attacks; 0 means the kind attacks on no timer.</summary>
    public float thePlantAttackInterval;
    public float thePlantAttackCountDown;
    public float thePlantProduceInterval;
    public float thePlantProduceCountDown;
    /// <summary>General per-kind countdown (growth, regeneration, arming, chewing).</summary>
    public float attributeCountdown;
    /// <summary>Seconds left of the hit flash.</summary>
    public float flashCountDown;
    /// <summary>Rest position set by placement; bobbing kinds move around it.</summary>
    public Vector3 startPos;
    /// <summary>Another plant may stand on it, placed higher.</summary>
    public bool isPot;
    /// <summary>Another plant may share its tile.</summary>
    public bool isLily;
    public bool isPumpkin;
    public bool isFly;
    /// <summary>Committed to explode or jump: bites do not hurt it.</summary>
    public bool isAshy;
    /// <summary>Nut-bodied: bites play the nut sound and particle.</summary>
    public bool isNut;
    public Animator? anim;
    /// <summary>Highlighted right now.</summary>
    public bool alwaysLightUp;
    /// <summary>The child "Shadow": the plant's ground point.</summary>
    public GameObject? shadow;
    /// <summary>Base sorting order set by placement.</summary>
    public int baseLayer;
    /// <summary>The "_Brightness" value last written.</summary>
    public float brightness = 1;
    public bool isFlashing;
    /// <summary>Slot 0 to 2 of a small puff on a shared tile.</summary>
    public int place;
    /// <summary>Low plant: zombie projectiles pass over it.</summary>
    public bool isShort;
    public bool isFromWheat;
    public float wheatTime;
    /// <summary>Already re-seated on a lily pad.</summary>
    public bool adjustPosByLily;
    /// <summary>A vehicle has run it over once.</summary>
    public bool isCrashed;
    /// <summary>Scratch list of area attacks: filled, applied and cleared within one operation.</summary>
    public List<Zombie> zombieList = new();
    /// <summary>Kept target of kinds that aim at one zombie.</summary>
    public Zombie? targetZombie;
    /// <summary>Physics layer mask of "Zombie", set at creation.</summary>
    public int zombieLayer;

    /// <summary>Per-frame rules of the plant.</summary>
    public virtual void PlantUpdate() { }

    /// <summary>Takes a hit; death follows in the next frame.</summary>
    public virtual void TakeDamage(int damage) { }

    /// <summary>Death bookkeeping: empties the table slot and destroys the object.</summary>
    public virtual void Die(int reason) { }

    /// <summary>The first target ahead in the plant's row, or none.</summary>
    public virtual GameObject? SearchZombie() => null;

    /// <summary>Attack timer that fires the "shoot" trigger.</summary>
    public virtual void PlantShootUpdate() { }

    /// <summary>Production timer of the kinds that produce.</summary>
    public virtual void ProducerUpdate() { }

    /// <summary>Heals up to the maximum health.</summary>
    public virtual void Recover(int health) { }

    /// <summary>Being run over by a vehicle.</summary>
    public virtual void Crashed() { }

    /// <summary>The common target filter of plant attacks.</summary>
    public virtual bool SearchUniqueZombie(Zombie? zombie) => false;
}
