/// <summary>The sound slider: writes the sound volume into the global state as it moves; every later sound is scaled by it.</summary>
public class SoundVolume : MonoBehaviour
{
    public Slider? slider;
    private Text? caption;

    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        if (transform.childCount > 3) caption = transform.GetChild(3).GetComponent<Text>();
        if (slider != null) slider.value = GameAPP.gameSoundVolume;
    }

    protected override void Update()
    {
        if (slider == null) return;
        GameAPP.gameSoundVolume = slider.value;
        if (caption != null) caption.text = VolumeCaption.Of(slider.value);
    }
}
