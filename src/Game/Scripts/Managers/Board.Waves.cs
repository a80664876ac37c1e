using Game.Catalogue.Zombies;

// The wave clock: when the next wave comes, the banners, the rows of a wave and the lane rules.
public partial class Board
{
    public const string HugeWaveBannerPath = "Board/RSP/HugeWavePrefab", FinalWaveBannerPath = "Board/RSP/FinalWavePrefab";

    private float hugeWaveCountDown;
    private bool isHugeWave;

    /// <summary>Steps the wave clock has run on this board (the freeze of the ice doom holds it).</summary>
    internal int waveClockSteps;

    // Every tenth wave is announced this long before it comes.
    private const int HugeWaveEvery = 10;
    private const float HugeWaveDelay = 5;
    // The early wave: the last wave's health over a divisor drawn in this range, and the hold between early waves.
    private const float EarlyDivisorMin = 3.5f, EarlyDivisorMax = 4f, EarlyHold = 6;
    private const float BannerVolume = 0.5f;
    private const float NoIceRoad = 15;
    /// <summary>Swimmers drawn for a land row go to one of the pool's water rows.</summary>
    private static readonly int[] poolWaterRows = { 2, 3 };

    // Scratch for one wave's rows and the land rows, so sending a wave allocates nothing.
    private readonly int[] waveRows = new int[InitZombieList.Slots];
    private readonly int[] landRows = new int[6];

    /// <summary>One step of the wave clock.</summary>
    public void NewZombieUpdate()
    {
        waveClockSteps++;
        if (theWave >= theMaxWave) return;
        float dt = Time.deltaTime;
        newZombieWaveCountDown -= dt;
        holdOnTime += dt;
        float divisor = Random.Range(EarlyDivisorMin, EarlyDivisorMax);
        if (zombieCurrentHealth < zombieTotalHealth / divisor && theWave >= 1 && holdOnTime > EarlyHold)
        {
            newZombieWaveCountDown = -1;
            holdOnTime = 0;
        }
        else
        {
            if (newZombieWaveCountDown >= 0) return;
            if (theWave == 0) ShowLevelProgress();
        }
        if ((theWave + 1) % HugeWaveEvery == 0)
        {
            if (!isHugeWave)
            {
                isHugeWave = true;
                GameAPP.PlaySound(SoundId.HugeWave, BannerVolume);
                Banner(HugeWaveBannerPath, "hugeWavePrefab预制体加载错误");
            }
            hugeWaveCountDown += dt;
            if (hugeWaveCountDown <= HugeWaveDelay) return;
            hugeWaveCountDown = 0;
        }
        SendWave();
    }

    // The first wave swaps the level's name for its progress.
    private static void ShowLevelProgress()
    {
        var ui = InGameUIMgr.Instance;
        if (ui == null) return;
        var t = ui.transform;
        t.Find("LevProgress")?.gameObject.SetActive(true);
        t.Find("LevelName2")?.gameObject.SetActive(false);
        t.Find("LevelName3")?.gameObject.SetActive(true);
    }

    private void Banner(string path, string missing)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null)
        {
            Debug.LogError(missing);
            return;
        }
        Instantiate(template, transform).name = template.name;
    }

    private void SendWave()
    {
        isHugeWave = false;
        theWave++;
        if (theWave == 1) GameAPP.PlaySound(SoundId.Awooga, BannerVolume);
        if (theWave == theMaxWave)
        {
            GameAPP.PlaySound(SoundId.FinalWave, BannerVolume);
            Banner(FinalWaveBannerPath, "finalWavePrefab预制体加载错误");
        }
        if (theWave % HugeWaveEvery == 0) GameAPP.PlaySound(SoundId.Siren, BannerVolume);

        int wave = theWave;
        int count = InitZombieList.CountOf(wave);
        PickUniqueRandomNumbers(0, roadNum - 1, count, waveRows);
        zombieTotalHealth = 0;
        int n = 0;
        for (int slot = 0; slot < InitZombieList.Slots && n < count; slot++)
        {
            int kind = InitZombieList.zombieList[slot, wave];
            if (kind == -1) continue;
            int row = waveRows[n++];
            LaneRules(ref row, ref kind);
            if (isTowerDefense) row = TowerMgr.GetZombieRow(GameAPP.theBoardLevel, theWave);
            var made = createZombie.Exists() ? createZombie.SetZombie(0, row, kind, 0, false) : null;
            // a kind the factory refused adds nothing
            var zombie = made.Exists() ? made.GetComponent<Zombie>() : null;
            if (zombie == null) continue;
            if (isTowerDefense) Strengthen(zombie, theWave);
            zombieTotalHealth += zombie.theFirstArmorHealth + (int)zombie.theHealth + zombie.theSecondArmorHealth;
        }
        zombieCurrentHealth += zombieTotalHealth;
        newZombieWaveCountDown = nextZombieWaveCountDown;
    }

    /// <summary>Moves swimmers to water and walkers off it; a super driver without an ice road comes as its plain vehicle.</summary>
    internal void LaneRules(ref int row, ref int kind)
    {
        if (row < 0 || row >= roadType.Length) return;
        var kindRow = ZombieTable.Row(kind);
        if (roadType[row] != (int)BoxKind.Water)
        {
            if (kindRow?.wavesSwim == true) row = poolWaterRows[Random.Range(0, poolWaterRows.Length)];
        }
        else if (kindRow == null || !(kindRow.wavesSwim || kindRow.waterTwin != null))
        {
            row = GetRandomLandRow();
        }
        if (row >= 0 && row < roadType.Length && roadType[row] != (int)BoxKind.Water
            && kindRow?.withoutIceRoad is { } plain && iceRoadX[row] == NoIceRoad)
            kind = (int)plain;
    }

    /// <summary>Tower defence: every tenth wave adds the zombie's health once more (in 32-bit floats).</summary>
    private static void Strengthen(Zombie zombie, int wave)
    {
        float c = wave / 10f + 1;
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = (int)(zombie.theFirstArmorHealth * c);
        zombie.theHealth *= c;
        zombie.theMaxHealth = (int)zombie.theHealth;
        zombie.theSecondArmorHealth = zombie.theSecondArmorMaxHealth;
    }

    /// <summary>Draws count values in [min, max]; every block of max - min + 1 draws holds each value once.</summary>
    public int[] PickUniqueRandomNumbers(int min, int max, int count)
    {
        var result = new int[count];
        PickUniqueRandomNumbers(min, max, count, result);
        return result;
    }

    private static void PickUniqueRandomNumbers(int min, int max, int count, int[] into)
    {
        int span = max - min + 1;
        if (span <= 0 || span > 64) return;
        ulong block = 0;
        for (int i = 0; i < count && i < into.Length; i++)
        {
            if (i > 0 && i % span == 0) block = 0;
            int v;
            do v = Random.Range(min, max + 1);
            while ((block & (1UL << (v - min))) != 0);
            block |= 1UL << (v - min);
            into[i] = v;
        }
    }

    /// <summary>A land row drawn evenly among the board's land rows; -1 on a board without one.</summary>
    public int GetRandomLandRow()
    {
        int n = 0;
        for (int row = 0; row < roadNum && row < roadType.Length; row++)
            if (roadType[row] == (int)BoxKind.Land) landRows[n++] = row;
        return n == 0 ? -1 : landRows[Random.Range(0, n)];
    }
}
