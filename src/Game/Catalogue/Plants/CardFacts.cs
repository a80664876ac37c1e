namespace Game.Catalogue.Plants
{
    /// <summary>A kind's seed card as its row gives it: the sun it costs and the seconds it recharges.</summary>
    public static class CardFacts
    {
        public const int DefaultCost = 100;
        public const float DefaultCooldown = 7.5f;

        public static (int cost, float cooldown) Of(int plantType)
        {
            var row = PlantTable.Row(plantType);
            return row == null ? (DefaultCost, DefaultCooldown) : (row.cardCost, row.cardCooldown);
        }
    }
}
