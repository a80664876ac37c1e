/// <summary>Shoots piercing ice-doom bullets at a target anywhere in its row.</summary>
public class IceDoomFume : Shooter
{
}
