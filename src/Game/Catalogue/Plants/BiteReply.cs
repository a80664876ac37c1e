namespace Game.Catalogue.Plants
{
    /// <summary>What a plant does to the zombie that bites it, beside or instead of taking the bite.</summary>
    public enum BiteReply
    {
        /// <summary>Takes the bite.</summary>
        None,
        /// <summary>Charms the biter and dies; the bite does nothing.</summary>
        Charm,
        /// <summary>As <see cref="Charm"/>, and the biter will die in a doom explosion.</summary>
        CharmDoom,
        /// <summary>Charms the biter and loses one of its charms left.</summary>
        CharmSpendOne,
        /// <summary>Charms the biter, dies, and shrinks the biter to half its health, armour and size.</summary>
        CharmShrink,
        /// <summary>Freezes the lawn, dies, and the biter is replaced by a charmed icy zombie.</summary>
        FreezeAndTurn,
        /// <summary>Chills the biter and gives it freeze points, then takes the bite.</summary>
        Chill,
        /// <summary>Hurts the biter and sets it ablaze, then takes the bite.</summary>
        Ignite,
        /// <summary>Hurts the biter, then takes the bite.</summary>
        Hurt,
    }
}
