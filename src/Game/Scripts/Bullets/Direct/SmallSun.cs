/// <summary>A small sun shot: after its hit it stays where it struck and goes on as a sun.</summary>
public class SmallSun : Pea
{
    private bool becameSun;

    protected override void ResetKind() => becameSun = false;

    protected override int ZombieParticle => DirectHit.None;
    protected override bool HasFireBranch => false;

    protected override void AfterHit(Zombie zombie)
    {
        if (becameSun || IsDead) return;
        becameSun = true;
        // The sun it carries switched off takes over; only the projectile behaviour goes.
        var coin = GetComponent<Coin>();
        if (coin != null) coin.enabled = true;
        // It leaves without Die, so the board's count drops here, once.
        var b = Board.Instance;
        if (b.Exists()) b.currentBulletNum--;
        Destroy(this);
    }
}
