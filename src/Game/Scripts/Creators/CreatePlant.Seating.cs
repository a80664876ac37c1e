// Where a placed plant stands and which layers it draws on.
public partial class CreatePlant
{
    /// <summary>
    /// The plant draws above whatever already stands on its tile, else at its column's base, and on its
    /// row's plant layer; the ground point keeps its own order.
    /// </summary>
    public void SetLayer(Plant plant)
    {
        int newBase = int.MinValue;
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists() || table[i] == plant.gameObject) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || !InTheSameBox(p, plant)) continue;
            if (p.baseLayer + 30 > newBase) newBase = p.baseLayer + 30;
        }
        if (newBase == int.MinValue) newBase = (9 - plant.thePlantColumn) * 3000;
        int shift = newBase - plant.baseLayer;
        plant.baseLayer = newBase;
        ShiftLayers(plant.transform, shift, "plant" + plant.thePlantRow);
    }

    private static void ShiftLayers(Transform t, int shift, string layer)
    {
        if (t.gameObject.name == "Shadow") return;
        foreach (var r in t.gameObject.GetComponents<Renderer>())
        {
            r.sortingOrder += shift;
            r.sortingLayerName = layer;
        }
        for (int i = 0; i < t.childCount; i++) ShiftLayers(t.GetChild(i), shift, layer);
    }

    /// <summary>Stands the plant's ground point on the target, seats a puff in its slot, and hands it to the board.</summary>
    private void SetTransform(GameObject plantObject, Vector3 target)
    {
        var t = plantObject.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.name == "Shadow") t.position += target - child.position;
        }
        var plant = plantObject.GetComponent<Plant>();
        if (plant != null)
        {
            plant.startPos = t.position;
            if (IsPuff(plant.thePlantType)) SetPuffTransform(plantObject);
        }
        t.SetParent(board!.transform, true);
    }

    /// <summary>
    /// Gives the puff the first place of its tile no puff holds: back (0), front right (1), front left (2);
    /// with all three held it keeps its own.
    /// </summary>
    public static void TakeFreePuffPlace(Board board, Plant plant)
    {
        bool s0 = false, s1 = false, s2 = false;
        var table = board.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || !IsPuff(p.thePlantType) || p.thePlantRow != plant.thePlantRow || p.thePlantColumn != plant.thePlantColumn) continue;
            if (p.place == 0) s0 = true;
            else if (p.place == 1) s1 = true;
            else if (p.place == 2) s2 = true;
        }
        if (!s0) plant.place = 0;
        else if (!s1) plant.place = 1;
        else if (!s2) plant.place = 2;
    }

    /// <summary>Seats a small puff in the first free slot of its tile: back, front right, front left.</summary>
    public void SetPuffTransform(GameObject plantObject)
    {
        var plant = plantObject.GetComponent<Plant>();
        if (plant == null || !board.Exists()) return;
        TakeFreePuffPlace(board, plant);

        var pos = plantObject.transform.position;
        pos = plant.place switch
        {
            0 => new Vector3(pos.x, pos.y + 0.4f, 0),
            1 => new Vector3(pos.x + 0.3f, pos.y - 0.1f, 0),
            _ => new Vector3(pos.x - 0.3f, pos.y - 0.1f, 0),
        };
        plantObject.transform.position = pos;
        SetPuffLayer(plantObject, plant.place == 0, plant.thePlantRow);
    }

    /// <summary>The back puff draws on the row's low layer; the front ones on the plant layer.</summary>
    public void SetPuffLayer(GameObject plantObject, bool isLower, int theRow)
    {
        string low = "plantlow" + theRow;
        if (plantObject.name == "Shadow")
        {
            foreach (var r in plantObject.GetComponents<Renderer>()) r.sortingLayerName = low;
            return;
        }
        var sprite = plantObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingLayerName = isLower ? low : "plant" + theRow;
        var t = plantObject.transform;
        for (int i = 0; i < t.childCount; i++) SetPuffLayer(t.GetChild(i).gameObject, isLower, theRow);
    }
}
