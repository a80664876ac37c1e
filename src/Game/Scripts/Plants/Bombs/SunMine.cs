using System.Collections;

/// <summary>A potato mine that also makes suns, and leaves two when it dies.</summary>
public class SunMine : PotatoMine
{
    /// <summary>The produce timer draws this many whole seconds either side of the interval.</summary>
    public const int ProduceJitter = 2;
    public const int DeathSuns = 2;
    /// <summary>The glow: from 1 up to its peak by a step each physics step, then back.</summary>
    public const float GlowPeak = 4, GlowStep = 0.1f, SunAfterGlow = 0.5f;

    protected override void Update()
    {
        MineUpdate();
        if (IsDead) return;
        if (board.Exists() && !board!.isIZ && GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame) ProducerUpdate();
    }

    public override void ProducerUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown >= 0) return;
        thePlantProduceCountDown = thePlantProduceInterval + Random.Range(-ProduceJitter, ProduceJitter + 1);
        StartCoroutine(Glow(this));
        Invoke("ProduceSun", SunAfterGlow);
    }

    /// <summary>The sun glow on every sprite but the ground point's, up to its peak and back.</summary>
    internal static IEnumerator Glow(Plant plant)
    {
        float b = 1;
        while (b < GlowPeak)
        {
            b += GlowStep;
            WriteGlow(plant.transform, b);
            yield return new WaitForFixedUpdate();
        }
        while (b > 1)
        {
            b -= GlowStep;
            if (b <= 1) break;
            WriteGlow(plant.transform, b);
            yield return new WaitForFixedUpdate();
        }
        WriteGlow(plant.transform, 1);
    }

    // The stand-in looks sit on the root, so the root glows with its children; the ground point never does.
    private static void WriteGlow(Transform t, float b)
    {
        if (t.gameObject.name == "Shadow") return;
        var r = t.GetComponent<SpriteRenderer>();
        if (r != null) r.material.SetFloat(Material.Brightness, b);
        for (int i = 0; i < t.childCount; i++) WriteGlow(t.GetChild(i), b);
    }

    public void ProduceSun()
    {
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), 0.3f);
        DropSun();
    }

    private void DropSun()
    {
        var coins = board.Exists() ? board!.GetComponent<CreateCoin>() : null;
        if (coins != null) coins.SetCoin(thePlantColumn, thePlantRow, 0, 0);
    }

    public override void Die(int reason)
    {
        if (!IsDead && board.Exists() && !board!.isIZ)
            for (int i = 0; i < DeathSuns; i++) DropSun();
        base.Die(reason);
    }
}
