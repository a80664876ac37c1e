using Game.Catalogue.Zombies;

/// <summary>Wears a doll: when it falls the next doll of the line takes its place, the last one leaves a cone zombie.</summary>
public class DollZombie : ConeZombie
{
    private static readonly Vector3 ItemOffset = new(0, 1, 0), PuffOffset = new(0, 1, 0);

    // Once the doll is gone so is this zombie: nothing of the hit passes on to its body.
    protected override int FirstArmorTakeDamage(int theDamage)
    {
        int rest = base.FirstArmorTakeDamage(theDamage);
        return isDying ? 0 : rest;
    }

    protected override void FirstArmorBroken()
    {
        var row = KindRow;
        bool second = CrackLook(theFirstArmor, theFirstArmorHealth, theFirstArmorMaxHealth, ref theFirstArmorBroken, row.crackSprites, row.exactArmourThirds);
        if (second && row.crackItem != null) GenerateItem(row.crackItem);
    }

    private void GenerateItem(string path)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null || !board.Exists()) return;
        var p = transform.position + ItemOffset;
        var item = Instantiate(template, new Vector3(p.x, p.y, 0), Quaternion.identity, board.transform);
        item.name = template.name;
        var q = item.transform.position;
        item.transform.position = new Vector3(q.x, q.y, 0);
    }

    protected override void FirstArmorFall()
    {
        var row = KindRow;
        var ground = GroundPoint;
        int next = row.armourFallBecomes is { } k ? (int)k : theZombieType;
        var made = CreateZombie.Instance.Exists() ? CreateZombie.Instance.SetZombie(0, theZombieRow, next, ground.x) : null;
        if (isMindControlled && made != null && made.GetComponent<Zombie>() is { } successor) successor.SetMindControl(true);
        base.FirstArmorFall();
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } puff && board.Exists())
            Instantiate(puff, new Vector3(transform.position.x, ground.y + PuffOffset.y, 0), Quaternion.identity, board.transform);
        Die((int)DieReason.Removed);
    }
}
