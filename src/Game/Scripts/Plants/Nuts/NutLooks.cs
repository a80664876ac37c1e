/// <summary>
/// The nuts' damage looks and their eaten rule. A nut's looks are its children 1 to n, right after "Shadow";
/// look i is child i + 1.
/// </summary>
public static class NutLooks
{
    /// <summary>Shows look <paramref name="look"/> alone among the kind's looks.</summary>
    public static void Show(Plant plant, int look)
    {
        var t = plant.transform;
        int count = Game.Catalogue.Plants.PlantTable.Row(plant.thePlantType)?.lookChildren ?? 0;
        for (int i = 0; i < count && i + 1 < t.childCount; i++)
        {
            var child = t.GetChild(i + 1).gameObject;
            bool show = i == look;
            if (child.activeSelf != show) child.SetActive(show);
        }
    }

    /// <summary>The wall rule by thirds: exactly at a threshold the look stays as it was.</summary>
    public static void WallRule(Plant plant)
    {
        int max = plant.thePlantMaxHealth, h = plant.thePlantHealth;
        int a = 2 * max / 3, b = max / 3;
        if (h > a) Show(plant, 0);
        else if (h > b && h < a) Show(plant, 1);
        else if (h < b) Show(plant, 2);
    }

    /// <summary>The falling rule by thirds: a threshold already counts as the lower look.</summary>
    public static void FallingRule(Plant plant)
    {
        int max = plant.thePlantMaxHealth, h = plant.thePlantHealth;
        Show(plant, h > 2 * max / 3 ? 0 : h > max / 3 ? 1 : 2);
    }

    /// <summary>The zombie behind a contact if it is eating this plant: of its row, biting it, not dying.</summary>
    public static Zombie? Eater(Plant plant, Collider2D other)
    {
        var go = other.gameObject;
        if (!go.CompareTag("Zombie")) return null;
        var z = go.GetComponent<Zombie>();
        if (z == null || z.theZombieRow != plant.thePlantRow || z.theAttackTarget != plant.gameObject
            || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) return null;
        return z;
    }
}
