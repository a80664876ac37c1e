/// <summary>An armoured ghost without limb visuals.</summary>
public class Ghost : ArmorZombie
{
    // TODO(zombie kinds)
}
