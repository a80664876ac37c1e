/// <summary>
/// A card of the almanac: a kind's picture (the card's last child) that shows the kind's page when pressed.
/// A card the player has not unlocked yet takes itself off the page (all stay in developer mode).
/// </summary>
public class AlmanacCard : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    /// <summary>Which unlock a card waits for.</summary>
    public enum CardNumber
    {
        OtherCard = -10,
        CattailGirl = -3,
        Wheat = -2,
        EndoFlame = -1,
        PeaShooter = 0,
        SunFlower = 1,
        CherryBomb = 2,
        WallNut = 3,
        PotatoMine = 4,
        Chomper = 5,
        Present = 6,
        Puff = 7,
        Fume = 8,
        Hypono = 9,
        ScaredyShroom = 10,
        IceShroom = 11,
        DoomShroom = 12,
        LilyPad = 13,
        Squash = 14,
        ThreePeater = 15,
        Tanglekelp = 16,
        Jalapeno = 17,
        Caltrop = 18,
        TorchWood = 19,
        TallNut = 20,
        GloomShroom = 21,
        SpikeRock = 22,
        Cattail = 23,
    }

    public const float HoverBrightness = 1.5f;

    public int theSeedType;
    /// <summary>An <see cref="CardNumber"/>.</summary>
    public int number;
    public bool isBasicCard;

    private enum Mode { Adventure, ZombiePlacing, Survival }

    /// <summary>The level whose completion unlocks each card; cards not listed (PeaShooter, SunFlower) are always there.</summary>
    private static readonly (CardNumber card, Mode mode, int level)[] Unlocks =
    {
        (CardNumber.CherryBomb, Mode.Adventure, 1), (CardNumber.WallNut, Mode.Adventure, 2),
        (CardNumber.PotatoMine, Mode.Adventure, 4), (CardNumber.Chomper, Mode.Adventure, 5),
        (CardNumber.Present, Mode.Adventure, 6), (CardNumber.Puff, Mode.Adventure, 9),
        (CardNumber.Fume, Mode.Adventure, 10), (CardNumber.Hypono, Mode.Adventure, 11),
        (CardNumber.ScaredyShroom, Mode.Adventure, 13), (CardNumber.IceShroom, Mode.Adventure, 14),
        (CardNumber.DoomShroom, Mode.Adventure, 15), (CardNumber.LilyPad, Mode.Adventure, 18),
        (CardNumber.Squash, Mode.Adventure, 19), (CardNumber.ThreePeater, Mode.Adventure, 20),
        (CardNumber.Tanglekelp, Mode.Adventure, 21), (CardNumber.Jalapeno, Mode.Adventure, 22),
        (CardNumber.Caltrop, Mode.Adventure, 23), (CardNumber.TorchWood, Mode.Adventure, 24),
        (CardNumber.TallNut, Mode.Adventure, 8), (CardNumber.GloomShroom, Mode.Adventure, 17),
        (CardNumber.SpikeRock, Mode.Adventure, 25), (CardNumber.Cattail, Mode.Adventure, 26),
        (CardNumber.EndoFlame, Mode.Adventure, 13), (CardNumber.Wheat, Mode.ZombiePlacing, 1),
        (CardNumber.CattailGirl, Mode.Survival, 8),
    };

    private Image? picture;

    protected override void Start()
    {
        if (!GameAPP.developerMode && !CheckUnlock(number))
        {
            Destroy(gameObject);
            return;
        }
        var t = transform;
        picture = t.childCount > 0 ? t.GetChild(t.childCount - 1).GetComponent<Image>() : null;
        if (picture != null && picture.sprite == null) picture.sprite = PictureOf(theSeedType);
    }

    /// <summary>The kind's pointer preview, the picture its seed cards show; for a kind with none, its body's picture.</summary>
    public static Sprite? PictureOf(int seedType)
    {
        if ((uint)seedType >= (uint)GameAPP.prePlantPrefab.Length) return null;
        var preview = GameAPP.prePlantPrefab[seedType]?.GetComponent<SpriteRenderer>()?.sprite;
        if (preview != null) return preview;
        var body = GameAPP.plantPrefab[seedType];
        if (body == null) return null;
        foreach (var r in body.GetComponentsInChildren<SpriteRenderer>())
            if (r.gameObject.name != "Shadow" && r.sprite != null) return r.sprite;
        return null;
    }

    public static bool CheckUnlock(int number)
    {
        if (number == (int)CardNumber.PeaShooter || number == (int)CardNumber.SunFlower) return true;
        foreach (var (card, mode, level) in Unlocks)
        {
            if ((int)card != number) continue;
            var done = mode switch
            {
                Mode.ZombiePlacing => GameAPP.gameLevelCompleted,
                Mode.Survival => GameAPP.survivalLevelCompleted,
                _ => GameAPP.advLevelCompleted,
            };
            return level < done.Length && done[level];
        }
        return false;
    }

    /// <summary>The picture's brightness: 1 as painted, more while the pointer is over the card.</summary>
    public float Brightness { get; private set; } = 1;

    private void SetBrightness(float b)
    {
        Brightness = b;
        if (picture != null) picture.color = new Color(b, b, b, picture.color.a);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        SetBrightness(HoverBrightness);
        CursorChange.SetClickCursor();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        SetBrightness(1);
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        GameAPP.PlaySound(SoundId.Tap, 0.5f);
        var ctrl = transform.parent?.parent?.GetComponent<AlmanacPlantCtrl>();
        ctrl?.GetSeedType(theSeedType, isBasicCard);
        if (!isBasicCard) return;
        // The card page goes away under the pointer: it will hear no exit.
        SetBrightness(1);
        CursorChange.SetDefaultCursor();
    }
}
