using System.Collections;

/// <summary>Burns its row and freezes the board after a delay.</summary>
public class ObsidianJalapeno : Plant
{
    /// <summary>Seconds from creation to its explosion.</summary>
    public float explosionDelay = 2;

    protected override void Awake()
    {
        base.Awake();
        StartCoroutine(ExplodeAfterDelay());
    }

    public IEnumerator ExplodeAfterDelay()
    {
        yield return new WaitForSeconds(explosionDelay);
        Explode();
    }

    /// <summary>The fire line and the freeze; the pepper is gone without the plant's death.</summary>
    public void Explode()
    {
        if (IsDead) return;
        if (board.Exists())
        {
            board!.CreateFireLine(thePlantRow);
            var p = transform.position;
            board.CreateFreeze(new Vector2(p.x, p.y));
        }
        Destroy(gameObject);
    }
}
