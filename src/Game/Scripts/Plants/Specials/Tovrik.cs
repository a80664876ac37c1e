using Game.Catalogue.Items;

/// <summary>Turns the projectiles of its row into sun, and leaves four items and a burst when it goes.</summary>
public class Tovrik : SunFlame
{
    public const string EffectPath = "Particle/Tovrik/TovrikParticles", SoundPath = "Sound/Bomb/SmallDoom";

    protected override void LeaveItems(Vector2 g)
    {
        var dollAt = new Vector3(g.x, g.y + 0.5f, 0);
        Leave(this, ItemCatalogue.DollnutItemPath, dollAt);
        Leave(this, ItemCatalogue.FertilizePath, new Vector3(g.x + 1, g.y - 0.5f, 0));
        Leave(this, ItemCatalogue.HelmetPath, new Vector3(g.x - 1, g.y, 0));
        Leave(this, ItemCatalogue.ZombieHeadPath, new Vector3(g.x + 1, g.y, 0));
        if (Resources.Load<GameObject>(EffectPath) is not { } template) return;
        var fx = Instantiate(template, dollAt, Quaternion.identity);
        fx.name = template.name;
        // played on the effect itself, not through the sound service
        if (Resources.Load<AudioClip>(SoundPath) is { } clip) fx.AddComponent<AudioSource>().PlayOneShot(clip);
    }
}
