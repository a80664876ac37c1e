/// <summary>Shoots piercing ice-doom bullets at a target anywhere in its row.</summary>
public class IceDoomFume : Shooter
{
    /// <summary>Any zombie of its row that passes the filter, behind it or off the lawn alike.</summary>
    protected override bool IsRowTarget(Zombie zombie, float ownX) =>
        zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie);
}
