/// <summary>
/// The camera's shake. Anything in battle starts or lengthens one by setting <see cref="shakeDuration"/>;
/// the shake runs only in battle, so one set while paused waits for play to resume.
/// </summary>
public class ScreenShake : MonoBehaviour
{
    /// <summary>Seconds of shake left; the last writer in a frame wins.</summary>
    public static float shakeDuration;
    public static float shakeMagnitude = 0.1f;
    public static float dampingSpeed = 1;
    /// <summary>Where the camera stands when it does not shake: its place at the first frame, then where each shake found it.</summary>
    public static Vector3 originalPosition;
    // A shake runs about the place it found the camera and gives it back there; between shakes the camera is
    // left to whoever moves it (the menus, the level's pans).
    private static bool shaking;

    internal static void ResetClassState()
    {
        shakeDuration = 0;
        shakeMagnitude = 0.1f;
        dampingSpeed = 1;
        originalPosition = Vector3.zero;
        shaking = false;
    }

    protected override void Start() => originalPosition = transform.localPosition;

    protected override void Update()
    {
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
        if (shakeDuration > 0)
        {
            if (!shaking)
            {
                shaking = true;
                originalPosition = transform.localPosition;
            }
            transform.localPosition = originalPosition + Random.insideUnitSphere * shakeMagnitude;
            shakeDuration -= Time.deltaTime * dampingSpeed;
        }
        else
        {
            shakeDuration = 0;
            if (!shaking) return;
            shaking = false;
            transform.localPosition = originalPosition;
        }
    }

    /// <summary>Starts a shake of the given length.</summary>
    public static void TriggerShake(float duration) => shakeDuration = duration;
}
