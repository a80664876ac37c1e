/// <summary>The music slider: writes the music volume into the global state as it moves; the music service applies it.</summary>
public class MusicVolume : MonoBehaviour
{
    public Slider? slider;
    private Text? caption;

    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        if (transform.childCount > 3) caption = transform.GetChild(3).GetComponent<Text>();
        if (slider != null) slider.value = GameAPP.gameMusicVolume;
    }

    protected override void Update()
    {
        if (slider == null) return;
        GameAPP.gameMusicVolume = slider.value;
        if (caption != null) caption.text = VolumeCaption.Of(slider.value);
    }
}
