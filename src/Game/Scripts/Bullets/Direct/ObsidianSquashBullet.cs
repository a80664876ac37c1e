/// <summary>An obsidian squash shot.</summary>
public class ObsidianSquashBullet : Bullet
{
    // No rules of its own: its template is worn as the fire overlay of a squash torch (Board.Torches).
}
