using System.Collections;
using System.Collections.Generic;
using Game.Catalogue.Plants;

/// <summary>Seizes the first zombie of its row in reach and drags it under; base of the kelps.</summary>
public class Tanglekelp : KelpPlant
{

    /// <summary>Where the hand closes on its prey, from the prey's ground point.</summary>
    public static readonly Vector2 HandAt = new(-0.75f, 0.25f);
    /// <summary>The pull lasts this long; prey and hand sink this fast.</summary>
    public const float PullTime = 0.5f, SinkSpeed = 1;
    public const float SmallSplash = 0.27f, HandSplash = 0.4f;

    private readonly List<Collider2D> found = new();

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsDead) return;
        var g = GroundPoint;
        found.Clear();
        Physics2D.OverlapBoxAll(new Vector2(g.x, g.y), range, 0, found);
        for (int i = 0; i < found.Count && !TargetZombie.Exists(); i++)
        {
            var z = PlantArea.ZombieOf(found[i]);
            if (z == null || z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.isMindControlled || z.theZombieRow != thePlantRow) continue;
            Seize(z);
        }
        found.Clear();
    }

    private static bool IsSubmarine(Zombie z) =>
        z.theZombieType == (int)ZombietType.SubmarineZombie || z.theZombieType == (int)ZombietType.SuperSubmarine;

    private void Seize(Zombie z)
    {
        TargetZombie = z;
        z.theOriginSpeed = 0;
        var col = z.GetComponent<Collider2D>();
        if (col != null) col.enabled = false;
        if (anim.Exists()) anim!.SetTrigger("grab");
        SetLayer();
        var zg = z.GroundPoint;
        if (grab.Exists()) grab!.transform.position = new Vector3(zg.x + HandAt.x, zg.y + HandAt.y, 0);
        GameAPP.PlaySound(SoundId.Floop, 0.5f);
        if (z.theZombieType != (int)ZombietType.SubmarineZombie) PlantArea.Splash(this, zg.x, zg.y - 0.2f, SmallSplash, SmallSplash);
        GameAPP.PlaySound(SoundId.PlantWater2, 0.5f);
    }

    /// <summary>The hand draws over the zombie it holds (the engine's masks clip by rectangle and keep no sorting range).</summary>
    public void SetLayer()
    {
        if (!grab.Exists() || !TargetZombie.Exists()) return;
        var z = TargetZombie!;
        string layer = "zombie" + z.theZombieRow;
        var g = grab!.transform;
        if (g.childCount > 0)
        {
            var hand = g.GetChild(0);
            for (int i = 0; i < hand.childCount; i++)
            {
                var r = hand.GetChild(i).GetComponent<SpriteRenderer>();
                if (r == null) continue;
                r.sortingLayerName = layer;
                r.sortingOrder += z.baseLayer - baseLayer + 29;
            }
        }
    }

    /// <summary>Animation event of the seizing clip: both sink.</summary>
    public void Grab()
    {
        if (!TargetZombie.Exists() || IsDead) return;
        var z = TargetZombie!;
        GameAPP.PlaySound(SoundId.PlantWater2, 0.5f);
        var zg = z.GroundPoint;
        if (IsSubmarine(z)) PlantArea.Splash(this, zg.x, zg.y - 0.3f, 1, 1);
        else PlantArea.Splash(this, zg.x, zg.y - 0.1f, SmallSplash, SmallSplash);
        var hand = grab.Exists() && grab!.transform.childCount > 0 ? grab.transform.GetChild(0).gameObject : null;
        StartCoroutine(MoveObject(hand, false));
        StartCoroutine(MoveObject(z.gameObject, true));
    }

    /// <summary>Pulls an object under for half a second; the zombie then is gone, the hand's end ends the kelp.</summary>
    public IEnumerator MoveObject(GameObject? obj, bool isZombie)
    {
        float clock = 0;
        while (clock < PullTime)
        {
            if (obj.Exists()) obj!.transform.position += new Vector3(0, -SinkSpeed * Time.deltaTime, 0);
            clock += Time.deltaTime;
            yield return null;
        }
        if (isZombie)
        {
            if (obj.Exists() && obj!.GetComponent<Zombie>() is { } z) z.Die((int)DieReason.Removed);
            yield break;
        }
        HandDone();
    }

    /// <summary>The end of the hand's pull.</summary>
    protected virtual void HandDone()
    {
        GameAPP.PlaySound(SoundId.PlantWater2, 0.5f);
        var g = GroundPoint;
        PlantArea.Splash(this, g.x, g.y - 0.2f, HandSplash, HandSplash);
        Die(0);
    }

    public override void Die(int reason)
    {
        if (!IsDead && TargetZombie.Exists() && !TargetZombie!.isDying)
        {
            var z = TargetZombie!;
            var zg = z.GroundPoint;
            if (IsSubmarine(z)) PlantArea.Splash(this, zg.x, zg.y - 0.2f, 1, 1);
            else PlantArea.Splash(this, zg.x, zg.y + 0.2f, SmallSplash, SmallSplash);
            z.Die((int)DieReason.Removed);
        }
        base.Die(reason);
    }

    // ------------------------------------------------------------------ the shooting kelps

    /// <summary>The first zombie of its row or a neighbouring one, ahead of it on the lawn, that the target filter takes.</summary>
    public override GameObject? SearchZombie()
    {
        if (!board.Exists()) return null;
        float own = GroundPoint.x;
        var zombies = board!.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var go = zombies[i];
            if (!go.Exists()) continue;
            var z = go!.GetComponent<Zombie>();
            if (z == null || Mathf.Abs(z.theZombieRow - thePlantRow) > 1) continue;
            float x = ZombieGroundX(z);
            if (x < OnLawnX && x > own && SearchUniqueZombie(z)) return go;
        }
        return null;
    }

    /// <summary>The three shots of the row: below, its own row, above; the edge rows' outer shots fly off the lawn.</summary>
    protected GameObject? ThreeShots()
    {
        if (PlantTable.Row(thePlantType) is not { shots.Length: >= 3 } row) return null;
        GameObject? last = null;
        for (int i = 0; i < 3; i++)
        {
            var b = PlantArea.Fire(this, row.shots[i], row: thePlantRow + 1 - i);
            if (b != null) last = b.gameObject;
        }
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), 0.5f);
        return last;
    }
}
