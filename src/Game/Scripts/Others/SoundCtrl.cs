/// <summary>A one-shot sound now playing.</summary>
public class SoundCtrl : MonoBehaviour
{
}
