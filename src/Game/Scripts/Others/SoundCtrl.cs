/// <summary>A one-shot sound now playing; it removes itself from the live list when its clip is over.</summary>
public class SoundCtrl : MonoBehaviour
{
    public int theSoundID;
    /// <summary>Game seconds since the copy started.</summary>
    public float existTime;

    protected override void Awake() => Begin();

    /// <summary>Starts the copy's life: it ends when its clip is over.</summary>
    internal void Begin()
    {
        // The delay runs on game time; scaling by the speed makes the copy live about as long as its clip
        // plays in real time. An empty slot has no clip: the copy goes at once.
        var source = GetComponent<AudioSource>();
        float length = source != null && source.clip != null ? source.clip.length : 0;
        Invoke("Die", length * Mathf.Max(Time.timeScale, 0.01f));
    }

    protected override void Update()
    {
        existTime += Time.deltaTime;
    }

    public void Die()
    {
        if (!gameObject.activeSelf) return;
        GameAPP.sound.Remove(this);
        // A player is kept, switched off, for the next one-shot; a bare copy simply goes.
        var source = GetComponent<AudioSource>();
        if (source == null)
        {
            Destroy(gameObject);
            return;
        }
        source.Stop();
        gameObject.SetActive(false);
        GameAPP.KeepPlayer(this);
    }

    protected override void OnDestroy()
    {
        // However the copy goes, the live list holds only live copies.
        GameAPP.sound.Remove(this);
    }
}
