/// <summary>A doom-squash shot.</summary>
public class DSBullet : Bullet
{
    // No rules of its own: its template is worn as the fire overlay of a squash torch (Board.Torches).
}
