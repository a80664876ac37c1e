/// <summary>On the ice blast: heals every icy tall nut on the board when the blast appears.</summary>
public class IceExplodeEvent : MonoBehaviour
{
    /// <summary>What the blast gives each icy tall nut.</summary>
    public const int Heal = 1000;

    protected override void Start()
    {
        var b = Board.Instance;
        if (b == null) return;
        var plants = b.plantArray;
        for (int i = 0; i < plants.Length; i++)
        {
            if (!plants[i].Exists()) continue;
            var p = plants[i]!.GetComponent<Plant>();
            if (p != null && p.thePlantType == (int)MixData.PlantType.TallIceNut) p.Recover(Heal);
        }
    }
}
