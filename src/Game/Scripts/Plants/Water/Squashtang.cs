/*
 * Catches zombies of its own row one at a time, in steps driven by physics ticks, animation events
 * and coroutines. FixedUpdate picks a target and triggers the search clip; StartGrab then grips
 * it, CrashZombie hurts its neighbours, and Grab starts one MoveObject coroutine for the hand and
 * one for the prey. The hand's coroutine counts the catch, the prey's removes the zombie.
 * TargetZombie links these steps and blocks a new search for as long as that zombie exists.
 */
using System.Collections;
using System.Collections.Generic;
using Game.Catalogue.Plants;

/// <summary>A sturdy kelp that crushes around its prey and lasts three catches.</summary>
public class Squashtang : KelpPlant
{
    /// <summary>Catches finished.</summary>
    public int grabTimes;

    public const int Catches = 3;
    public static readonly Vector2 CrushBox = new(1.5f, 3);
    public const int CrushDamage = 600;

    /// <summary>
    /// Reused by each search and emptied afterwards, so it keeps no hold on colliders between
    /// ticks.
    /// </summary>
    private readonly List<Collider2D> found = new();

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsDead || TargetZombie.Exists()) return;
        found.Clear();
        // Centred on the planted position rather than the transform, so the bobbing does not shift
        // the search area.
        Physics2D.OverlapBoxAll(new Vector2(startPos.x, startPos.y), range, 0, found);
        for (int i = 0; i < found.Count; i++)
        {
            var z = PlantArea.ZombieOf(found[i]);
            if (z == null || !AbleToAttack(z)) continue;
            TargetZombie = z;
            if (anim.Exists()) anim!.SetTrigger("searchzombie");
            break;
        }
        found.Clear();
    }

    /// <summary>
    /// Checked when a target is picked and again in StartGrab, because the zombie may start dying,
    /// be charmed or change row while the clip plays.
    /// </summary>
    public bool AbleToAttack(Zombie z) =>
        z.Exists() && z.theStatus != (int)InitZombieList.ZombieStatus.Dying && !z.isMindControlled && z.theZombieRow == thePlantRow;

    private static bool IsSubmarine(Zombie z) =>
        z.theZombieType == (int)ZombietType.SubmarineZombie || z.theZombieType == (int)ZombietType.SuperSubmarine;

    /// <summary>Animation event: it closes on its prey, if the prey is still fair game.</summary>
    public void StartGrab()
    {
        if (!TargetZombie.Exists() || !AbleToAttack(TargetZombie!)) return;
        var z = TargetZombie!;
        z.theOriginSpeed = 0;
        var col = z.GetComponent<Collider2D>();
        // A disabled collider drops out of physics queries, so other searches no longer find the
        // gripped prey.
        if (col != null) col.enabled = false;
        if (anim.Exists()) anim!.SetTrigger("grab");
        if (grab.Exists() && grab!.transform.childCount > 0)
        {
            var hand = grab.transform.GetChild(0);
            for (int i = 0; i < hand.childCount; i++)
            {
                var r = hand.GetChild(i).GetComponent<SpriteRenderer>();
                if (r == null) continue;
                r.sortingLayerName = "zombie" + z.theZombieRow;
                // Assigned outright rather than added to, so repeated catches do not pile up: a
                // baseLayer of 100 gives 129 each time.
                r.sortingOrder = z.baseLayer + 29;
            }
        }
        var zg = z.GroundPoint;
        // Prey standing at (4, 1) puts the hand at (3.25, 1.25).
        if (grab.Exists()) grab!.transform.position = new Vector3(zg.x + Tanglekelp.HandAt.x, zg.y + Tanglekelp.HandAt.y, 0);
        GameAPP.PlaySound(SoundId.Floop, 0.5f);
        if (!IsSubmarine(z)) PlantArea.Splash(this, zg.x, zg.y - 0.2f, Tanglekelp.SmallSplash, Tanglekelp.SmallSplash);
        GameAPP.PlaySound(SoundId.PlantWater2, 0.5f);
    }

    /// <summary>Animation event: the zombies beside its prey are crushed.</summary>
    public void CrashZombie()
    {
        var g = GroundPoint;
        var victims = PlantArea.InBox(new Vector2(g.x, g.y), CrushBox, zombieList);
        for (int i = 0; i < victims.Count; i++)
        {
            var z = victims[i];
            // The prey is left out because the pull removes it.
            if (z.Exists() && z != TargetZombie && z.theZombieRow == thePlantRow && !z.isMindControlled)
                z.TakeDamage((int)DamageType.Crush, CrushDamage);
        }
        victims.Clear();
    }

    /// <summary>Animation event: it splashes down.</summary>
    public void CreateParticle()
    {
        GameAPP.PlaySound(SoundId.ZombieSplash, 0.5f);
        var g = GroundPoint;
        PlantArea.Splash(this, g.x, g.y - 0.7f, 0.7f, 0.7f);
    }

    /// <summary>Animation event: the prey is pulled under; the kelp waits again unless that was its last catch.</summary>
    public void Grab()
    {
        if (!TargetZombie.Exists() || IsDead) return;
        var z = TargetZombie!;
        GameAPP.PlaySound(SoundId.PlantWater2, 0.5f);
        var zg = z.GroundPoint;
        if (z.theZombieType == (int)ZombietType.SubmarineZombie) PlantArea.Splash(this, zg.x, zg.y - 0.3f, 1, 1);
        else PlantArea.Splash(this, zg.x, zg.y - 0.1f, Tanglekelp.SmallSplash, Tanglekelp.SmallSplash);
        GameObject? hand = null;
        if (grab.Exists() && grab!.transform.childCount > 0)
        {
            hand = grab.transform.GetChild(0).gameObject;
            // Undoes the sinking of the previous catch, which lowered the hand by about 0.5.
            hand.transform.localPosition = Vector3.zero;
        }
        // A null hand still has to run, because this coroutine is the one that counts the catch.
        StartCoroutine(MoveObject(hand, false));
        StartCoroutine(MoveObject(z.gameObject, true));
    }

    public IEnumerator MoveObject(GameObject? obj, bool isZombie)
    {
        float clock = 0;
        // The last step can overshoot: frames of 0.2 s take three steps and sink 0.6, not 0.5.
        while (clock < Tanglekelp.PullTime)
        {
            if (obj.Exists()) obj!.transform.position += new Vector3(0, -Tanglekelp.SinkSpeed * Time.deltaTime, 0);
            clock += Time.deltaTime;
            yield return null;
        }
        if (isZombie)
        {
            if (obj.Exists() && obj!.GetComponent<Zombie>() is { } z) z.Die((int)DieReason.Removed);
            // Leaves before the tally, so two coroutines count as one catch.
            yield break;
        }
        grabTimes++;
        if (grabTimes >= Catches) Die(0);
    }

    public override void Die(int reason)
    {
        // Must come before base.Die, as it relies on IsDead being unset. A target that was only
        // spotted, not yet gripped, is taken too.
        if (!IsDead && TargetZombie.Exists() && !TargetZombie!.isDying)
        {
            var z = TargetZombie!;
            var zg = z.GroundPoint;
            if (IsSubmarine(z)) PlantArea.Splash(this, zg.x, zg.y - 0.5f, 1, 1);
            else PlantArea.Splash(this, zg.x, zg.y - 0.1f, Tanglekelp.SmallSplash, Tanglekelp.SmallSplash);
            z.Die((int)DieReason.Removed);
        }
        base.Die(reason);
    }
}
