/// <summary>A scaredy shroom that winds its attack up shot by shot; fully wound, the next zombie to come near sets off a doom on its tile.</summary>
public class ScaredyDoom : ScaredyShroom
{
    /// <summary>The interval the wind-up falls to, by one step a shot.</summary>
    public const float WoundInterval = 0.2f, WindStep = 0.1f;
    /// <summary>The interval a disturbed wind-up starts again from.</summary>
    public const float UnwoundInterval = 1.5f;
    /// <summary>Where the doom goes off from its ground point.</summary>
    public static readonly Vector2 DoomOffset = new(-0.3f, 0.3f);

    public override GameObject? AnimShoot()
    {
        if (thePlantAttackInterval > WoundInterval) thePlantAttackInterval -= WindStep;
        else thePlantAttackInterval = WoundInterval;
        return base.AnimShoot();
    }

    public override void ScaredEvent()
    {
        if (thePlantAttackInterval != WoundInterval)
        {
            thePlantAttackInterval = UnwoundInterval;
            return;
        }
        if (board.Exists() && !board.isEveStarted) Doom();
    }

    public override void TakeDamage(int damage)
    {
        thePlantHealth -= damage;
        if (board.Exists() && board.isEveStarted && thePlantHealth <= 0) Doom();
    }

    private void Doom()
    {
        if (IsDead || !board.Exists()) return;
        var ground = GroundPoint;
        board.SetDoom(thePlantColumn, thePlantRow, true, new Vector2(ground.x + DoomOffset.x, ground.y + DoomOffset.y));
    }
}
