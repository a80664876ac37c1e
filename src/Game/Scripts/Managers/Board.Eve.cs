// The automatic battle: random zombies in every open row, on a lawn of random plants.
public partial class Board
{
    /// <summary>Seconds between two waves of random zombies, by battle time: (until, interval); later than all, the last.</summary>
    private static readonly (float until, float interval)[] EveIntervals =
    {
        (120, 8), (240, 7), (360, 6), (480, 5), (600, 4), (720, 3),
    };
    private const float EveLastInterval = 2;

    /// <summary>The spawner's frame: a random zombie in every open row when the countdown runs out (the first at once).</summary>
    public void EveUpdate()
    {
        eveCountDown -= Time.deltaTime;
        eveCurrentTime += Time.deltaTime;
        if (eveCountDown >= 0) return;
        SetRandomZombies();
        eveCountDown = EveInterval(eveCurrentTime);
    }

    /// <summary>The wait before the next random zombies, after this much battle.</summary>
    public static float EveInterval(float battleTime)
    {
        for (int i = 0; i < EveIntervals.Length; i++)
            if (battleTime < EveIntervals[i].until) return EveIntervals[i].interval;
        return EveLastInterval;
    }

    /// <summary>One random zombie at the entry of every row not closed.</summary>
    public void SetRandomZombies()
    {
        if (createZombie == null) return;
        for (int row = 0; row < disAllowSetZombie.Length; row++)
        {
            if (disAllowSetZombie[row]) continue;
            createZombie.SetZombie(0, row, (int)InitZombieList.ZombietType.RandomZombie, 0, false);
        }
    }

    /// <summary>
    /// Plants one random kind on a tile and returns it (or none): never a water kind, only the front kinds in
    /// column 0, no small puff for a wheat; a puff comes three to its tile, a mine armed.
    /// </summary>
    public GameObject? SetEvePlants(int column, int row, bool fromWheat)
    {
        if (createPlant == null) return null;
        int kind;
        do
        {
            var kinds = column == 0 ? LawnTable.EveFrontKinds : LawnTable.EveKinds;
            kind = (int)kinds[Random.Range(0, kinds.Length)];
        }
        while (CreatePlant.IsWaterPlant(kind) || (fromWheat && CreatePlant.IsPuff(kind)));

        if (CreatePlant.IsPuff(kind))
        {
            createPlant.SetPlant(column, row, kind);
            createPlant.SetPlant(column, row, kind);
        }
        var made = createPlant.SetPlant(column, row, kind, null, default, true);
        if (!made.Exists()) return null;
        if (made!.GetComponent<PotatoMine>() is { } mine) mine.attributeCountdown = 0;
        return made;
    }
}
