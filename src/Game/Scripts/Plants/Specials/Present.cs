using System.Collections.Generic;

/// <summary>A box that opens into a random classic plant, preferring one that fuses with the plant under it.</summary>
public class Present : Plant
{
    /// <summary>Candidate kinds.</summary>
    public List<int> list = new();
    /// <summary>Kinds 0 up to this count are candidates.</summary>
    public int basePlantNum = 19;

    /// <summary>The fusion search gives up after this many refused candidates.</summary>
    private const int MaxRemovals = 1001;
    /// <summary>The challenge whose presents may open into any kind, anywhere.</summary>
    private const int WideChallenge = 39;

    protected override void Start()
    {
        if (anim.Exists() && anim.HasState(0, "idle")) anim.Play("idle");
    }

    /// <summary>The opening clip's event.</summary>
    public void AnimEvent()
    {
        if (GiftBoxes.Open(this)) RandomPlant();
    }

    public void RandomPlant()
    {
        for (int i = 0; i < basePlantNum; i++) list.Add(i);
        int kind;
        do kind = Random.Range(0, basePlantNum);
        while (CreatePlant.IsWaterPlant(kind));

        bool onPlant = false;
        if (board.Exists())
        {
            var plants = board.plantArray;
            for (int i = 0; i < plants.Length; i++)
            {
                var go = plants[i];
                if (!go.Exists() || go == gameObject) continue;
                var p = go.GetComponent<Plant>();
                if (p == null || p.thePlantRow != thePlantRow || p.thePlantColumn != thePlantColumn
                    || p.thePlantType == (int)PlantType.LilyPad) continue;
                onPlant = true;
                int removals = 0;
                while (list.Count > 0 && removals <= MaxRemovals)
                {
                    int at = Random.Range(0, list.Count);
                    kind = list[at];
                    if (MixData.data[p.thePlantType, kind] != 0) break;
                    list.RemoveAt(at);
                    removals++;
                }
            }
        }
        if (!onPlant && GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == WideChallenge)
        {
            SuperRandomPlant();
            return;
        }
        if (kind == (int)PlantType.SmallPuff) GiftBoxes.ExtraPuffs(this, kind);
        GiftBoxes.PlantOrPay(this, kind);
    }

    /// <summary>Any kind with a template, placed past the tile rules.</summary>
    public void SuperRandomPlant()
    {
        var candidates = new List<int>();
        for (int i = 0; i < GameAPP.plantPrefab.Length; i++)
            if (GameAPP.plantPrefab[i] != null) candidates.Add(i);
        if (candidates.Count == 0) return;
        int kind;
        do kind = candidates[Random.Range(0, candidates.Count)];
        while (CreatePlant.IsWaterPlant(kind));
        if (CreatePlant.IsPuff(kind)) GiftBoxes.ExtraPuffs(this, kind);
        GiftBoxes.PlantOrPay(this, kind, freeSet: true);
    }
}
