using System.Collections;

/// <summary>
/// Plays menu sounds without the one-shot limits: each on its own audio source, removed when the clip
/// has played. Found or made on first use, and kept for the run.
/// </summary>
public class AudioManager : MonoBehaviour
{
    private static AudioManager? instance;

    public static AudioManager Instance
    {
        get
        {
            if (instance.Exists()) return instance;
            instance = FindObjectOfType<AudioManager>();
            if (!instance.Exists()) instance = new GameObject("AudioManager").AddComponent<AudioManager>();
            return instance;
        }
    }

    /// <summary>The object's own source; nothing plays through it.</summary>
    public AudioSource? audioSource;

    internal static void ResetClassState() => instance = null;

    protected override void Awake()
    {
        if (!instance.Exists()) instance = this;
        audioSource = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
    }

    public void PlaySound(AudioClip? clip, float volume, float pitch)
    {
        if (clip == null) return;
        StartCoroutine(PlayAndRemove(clip, volume, pitch));
    }

    private IEnumerator PlayAndRemove(AudioClip clip, float volume, float pitch)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = Mathf.Clamp01(volume * GameAPP.gameSoundVolume);
        source.pitch = pitch;
        source.Play();
        // Audio runs in real time: waiting on game time would cut menu sounds short at game speed 2 and up.
        yield return new WaitForSecondsRealtime(clip.length);
        Destroy(source);
    }
}
