/// <summary>What an item does to one plant kind on its tile: replace it by a kind, or heal it by an amount.</summary>
public readonly record struct ItemRule(PlantType plant, PlantType? becomes = null, int heal = 0);
