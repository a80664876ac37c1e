using System.Collections.Generic;

/// <summary>
/// A basic kind's group of fusions: when made, a card for every kind the recipe table fuses the basic kind
/// into, laid out in rows from its hidden card (child 0). Its <see cref="Close"/> goes back to the card page.
/// </summary>
public class AlmanacMixGroup : MonoBehaviour
{
    public int theSeedType;
    /// <summary>The card number the group's cards wait for: the basic card's own.</summary>
    public int number;
    public Vector2 firstCard;
    public Vector2 step;
    public int columns = 9;

    /// <summary>The kinds shown, in the order the recipe table lists them.</summary>
    public readonly List<int> kinds = new();

    protected override void Awake()
    {
        if (transform.childCount == 0) return;
        var template = transform.GetChild(0).gameObject;
        foreach (var (existing, placed, result) in MixData.data.Cells)
        {
            // A cell whose result is a partner itself (the puff mixer's marks) shows no new kind.
            if ((existing != theSeedType && placed != theSeedType) || result == theSeedType || kinds.Contains(result)) continue;
            kinds.Add(result);
        }
        for (int i = 0; i < kinds.Count; i++)
        {
            var card = Instantiate(template, transform);
            card.name = $"Card{kinds[i]}";
            var c = card.GetComponent<AlmanacCard>()!;
            c.theSeedType = kinds[i];
            c.number = number;
            c.isBasicCard = false;
            var cost = card.transform.Find("Cost")?.GetComponent<Text>();
            var row = Game.Catalogue.Plants.PlantTable.Row(kinds[i]);
            if (cost != null) cost.text = row != null ? row.cardCost.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            ((RectTransform)card.transform).anchoredPosition = firstCard + new Vector2(step.x * (i % columns), step.y * (i / columns));
            card.SetActive(true);
        }
    }
}
