/// <summary>Turns the projectiles of its row into sun, and leaves four items and a burst when it goes.</summary>
public class Tovrik : Plant
{
    public const string DollNutPath = "Items/DollnutItem/DollnutItem", HelmetPath = "Items/Helmet",
        HeadPath = "Items/ZombieHead/ZombieHead", EffectPath = "Particle/Tovrik/TovrikParticles", SoundPath = "Sound/Bomb/SmallDoom";
    private bool left;

    protected override void OnTriggerEnter2D(Collider2D other) => SunFlame.Swallow(this, other);

    public override void Die(int reason)
    {
        LeaveItems();
        base.Die(0);
    }

    public override void Crashed()
    {
        LeaveItems();
        base.Crashed();
    }

    private void LeaveItems()
    {
        if (left || IsDead) return;
        left = true;
        var g = GroundPoint;
        var dollAt = new Vector3(g.x, g.y + 0.5f, 0);
        SunFlame.Leave(this, DollNutPath, dollAt);
        SunFlame.Leave(this, EndoFlame.FertilizerPath, new Vector3(g.x + 1, g.y - 0.5f, 0));
        SunFlame.Leave(this, HelmetPath, new Vector3(g.x - 1, g.y, 0));
        SunFlame.Leave(this, HeadPath, new Vector3(g.x + 1, g.y, 0));
        if (Resources.Load<GameObject>(EffectPath) is not { } template) return;
        var fx = Instantiate(template, dollAt, Quaternion.identity);
        fx.name = template.name;
        // played on the effect itself, not through the sound service
        if (Resources.Load<AudioClip>(SoundPath) is { } clip) fx.AddComponent<AudioSource>().PlayOneShot(clip);
    }
}
