// The zombie-placing levels' defences, laid out when their board starts (the sets are in LawnTable).
public partial class MixData
{
    private const int PoolRows = 6, FirstWaterRow = 2, LastWaterRow = 3;

    /// <summary>Lays out the defence of zombie-placing levels 2 to 18; any other level gets nothing.</summary>
    public static void SetPlants(int level)
    {
        var cp = CreatePlant.Instance;
        if (!cp.Exists()) return;
        if (LawnTable.Land(level) is { } lawn) SetLand(cp!, lawn);
        else if (LawnTable.Pool(level) is { } pool) SetPool(cp!, pool);
    }

    private static void SetLand(CreatePlant cp, LawnTable.LandLawn lawn)
    {
        for (int column = 0; column < LawnTable.Columns; column++)
            for (int row = 0; row < LawnTable.LandRows; row++)
            {
                int kind = column == 0 && lawn.front is { } front ? (int)front : GetRandomNumberInNumbers(lawn.kinds);
                var made = cp.SetPlant(column, row, kind);
                if (lawn.armMines && made.Exists() && made!.GetComponent<PotatoMine>() is { } mine) mine.attributeCountdown = 0;
                if (lawn.puffs && CreatePlant.IsPuff(kind))
                {
                    // Three of a drawn puff share the tile.
                    cp.SetPlant(column, row, kind);
                    cp.SetPlant(column, row, kind);
                }
            }
    }

    private static void SetPool(CreatePlant cp, LawnTable.PoolLawn pool)
    {
        for (int column = 0; column < LawnTable.Columns; column++)
            for (int row = 0; row < PoolRows; row++)
            {
                if (row < FirstWaterRow || row > LastWaterRow)
                {
                    cp.SetPlant(column, row, GetRandomNumberInNumbers(pool.land), null, default, pool.freeLand);
                    continue;
                }
                int kind = GetRandomNumberInNumbers(pool.water);
                cp.SetPlant(column, row, kind, null, default, pool.freeWater);
                if (kind == (int)PlantType.LilyPad)
                    cp.SetPlant(column, row, GetRandomNumberInNumbers(pool.onLily), null, default, pool.freeLily);
            }
    }

    /// <summary>One entry of the set, each equally likely.</summary>
    private static int GetRandomNumberInNumbers(PlantType[] numbers) => (int)numbers[Random.Range(0, numbers.Length)];
}
