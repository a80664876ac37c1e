/// <summary>The house edge of a map: an uncontrolled, living zombie walking into it loses the level.</summary>
public class GameLose : MonoBehaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || !other.CompareTag("Zombie")) return;
        var zombie = other.GetComponent<Zombie>();
        if (zombie == null || zombie.isMindControlled || zombie.theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        // On a zombie-placing board the zombies are the player's: one that ate its row's brain walks on past the edge.
        if (Board.Instance is { isIZ: true }) return;
        // Two zombies arriving in one step open one lose menu: the first has already stopped the game.
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
        UIMgr.EnterLoseMenu();
    }
}
