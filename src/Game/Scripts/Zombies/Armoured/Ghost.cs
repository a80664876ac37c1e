/// <summary>An armoured ghost without limb visuals: it loses nothing it shows, and drains headless like any other.</summary>
public class Ghost : ArmorZombie
{
    // Its row falls silent on the armour's fall; its arm and head losses are sounds only.
}
