using System.Collections;
using System.Collections.Generic;

/// <summary>
/// The opening of a level with waves (and of every later survival round): the battle display with its seed
/// chooser, the coming zombies standing off the lawn, the pan right to them, the choice, the pan back, the
/// mowers rolling in and the ready-set-plant banner, whose end starts the battle.
/// </summary>
public class InitBoard : MonoBehaviour
{
    public static InitBoard? Instance;
    public GameObject? theInGameUI;
    public Board? board;

    public const string DisplayPath = "UI/InGameMenu/InGameUIFHD";
    public const string BannerPath = "Board/RSP/StartPlantPrefab";

    // The opening's camera places and pace.
    public const float StartCameraX = -1, ChoiceCameraX = 5, BattleCameraX = 0, CameraZ = -200, PanSpeed = 5;
    public const float DelayBeforePan = 1, DelayAfterStart = 0.5f, DelayBeforeBanner = 0.5f;
    /// <summary>How far the bank drops in and the chooser rises for the choice, in interface pixels.</summary>
    public const float BankDrop = 79, ChooserRise = 525;
    public const float SlideTime = 0.2f;
    /// <summary>Where the preview zombies stand, right of the lawn.</summary>
    public const float PreviewMinX = 9.5f, PreviewMaxX = 12.5f, PreviewMinY = -5, PreviewMaxY = 1, PreviewSpacing = 1.2f;
    public static readonly Vector2 SubmarinePlace = new(10, -1.5f);
    public const int PreviewLayerStep = 40;
    /// <summary>Mowers roll from their factory place to this local x, 3 a second.</summary>
    public const float MowerRestX = 4, MowerRollSpeed = 3;

    private const int SubmarineZombie = 14;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        board = Board.Instance;
        InitSelectUI();
        if (board != null)
        {
            board.theMaxWave = InitZombieList.theMaxWave;
            int level = GameAPP.theBoardLevel;
            if (GameAPP.theBoardType == 1 && (level == 15 || level == 17 || level == 39)) board.theSun = 1000;
        }
        StartInit();
    }

    private InGameUIMgr? Display => theInGameUI.Exists() ? theInGameUI!.GetComponent<InGameUIMgr>() : null;

    /// <summary>Makes the battle display with its seed chooser under the upper interface root.</summary>
    public void InitSelectUI()
    {
        var template = Resources.Load<GameObject>(DisplayPath);
        if (template == null || !GameAPP.canvasUp.Exists()) return;
        theInGameUI = Instantiate(template, GameAPP.canvasUp!.transform);
        theInGameUI.name = template.name;
        if (board != null) board.theInGameUI = theInGameUI;
    }

    /// <summary>The preview zombies, the camera at its start, and the pan right a second later.</summary>
    public void StartInit()
    {
        InitZombieFromList();
        var cam = Camera.main;
        if (cam != null) cam.transform.position = new Vector3(StartCameraX, 0, CameraZ);
        Invoke(nameof(StartMoveRight), DelayBeforePan);
    }

    private void InitZombieFromList()
    {
        var kinds = InitZombieList.zombieTypeList;
        int n = 0;
        foreach (var k in kinds) if (k != -1) n++;
        var places = RandomVectorGenerator.GenerateRandomVectors(n, PreviewMinX, PreviewMaxX, PreviewMinY, PreviewMaxY, PreviewSpacing);
        var factory = board != null ? board.createZombie : null;
        var queue = new List<GameObject>();
        int place = 0;
        for (int i = 0; i < kinds.Length; i++)
        {
            int kind = kinds[i];
            if (kind == -1) continue;
            int at = place++;
            // A kind the factory refuses (no template) is left out of the preview.
            var zombie = factory.Exists() ? factory!.SetZombie(0, 0, kind, 0, true) : null;
            if (zombie == null) continue;
            foreach (var c in zombie.GetComponentsInChildren<Collider2D>()) c.enabled = false;
            var spot = kind == SubmarineZombie ? SubmarinePlace : places[at];
            zombie.transform.position = new Vector3(spot.x, spot.y, 0);
            queue.Add(zombie);
        }
        queue.Sort((a, b) => ShadowY(b).CompareTo(ShadowY(a)));
        for (int i = 0; i < queue.Count; i++) ResetLayer(queue[i].transform, PreviewLayerStep * (i + 1));
    }

    private static float ShadowY(GameObject zombie)
    {
        var shadow = zombie.transform.Find("Shadow");
        return shadow != null ? shadow.position.y : zombie.transform.position.y;
    }

    /// <summary>Raises the drawing order of an object and its children, leaving the "Shadow" branch alone.</summary>
    public void ResetLayer(Transform obj, int baseOrder)
    {
        if (obj.gameObject.name == "Shadow") return;
        var r = obj.GetComponent<SpriteRenderer>();
        if (r != null) r.sortingOrder += baseOrder;
        for (int i = 0; i < obj.childCount; i++) ResetLayer(obj.GetChild(i), baseOrder);
    }

    public void StartMoveRight()
    {
        var ui = Display;
        if (ui != null && ui.Bottom.Exists()) ui.Bottom!.SetActive(true);
        var cam = Camera.main;
        if (cam != null)
        {
            var p = cam.transform.position;
            StartCoroutine(MoveObject(ChoiceCameraX, p.y, p.z, PanSpeed, "right", cam.gameObject));
        }
    }

    public void StartMoveLeft()
    {
        var ui = Display;
        if (ui != null && ui.Bottom.Exists()) ui.Bottom!.SetActive(false);
        var cam = Camera.main;
        if (cam != null)
        {
            var p = cam.transform.position;
            StartCoroutine(MoveObject(BattleCameraX, p.y, p.z, PanSpeed, "left", cam.gameObject));
        }
    }

    /// <summary>An eased move at a speed; a "right" move also fades the choice's level name out.</summary>
    public IEnumerator MoveObject(float endX, float endY, float endZ, float speed, string direction, GameObject obj)
    {
        var start = obj.transform.position;
        var end = new Vector3(endX, endY, endZ);
        float moveTime = Vector3.Distance(start, end) / speed;
        Text? front = null, back = null;
        var ui = Display;
        if (ui != null && ui.LevelName1.Exists())
        {
            front = ui.LevelName1!.GetComponent<Text>();
            if (ui.LevelName1.transform.childCount > 0) back = ui.LevelName1.transform.GetChild(0).GetComponent<Text>();
            if (front != null) front.color = new Color(0, 0, 0, 1);
            if (back != null) back.color = new Color(1, 1, 1, 1);
        }
        float elapsed = 0;
        while (elapsed < moveTime)
        {
            if (!obj.Exists()) yield break;
            float t = Mathf.Clamp01(EaseInOut(elapsed / moveTime));
            obj.transform.position = start + (end - start) * t;
            if (direction == "right")
            {
                Fade(front);
                Fade(back);
            }
            elapsed += Time.deltaTime;
            yield return null;
        }
        var cam = Camera.main;
        if (cam != null) cam.transform.position = end;
        MoveOverEvent(direction);
    }

    private static void Fade(Text? label)
    {
        if (label == null) return;
        var c = label.color;
        label.color = new Color(c.r, c.g, c.b, Mathf.Max(0, c.a - Time.deltaTime));
    }

    public static float EaseInOut(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public void MoveOverEvent(string direction)
    {
        switch (direction)
        {
            case "right":
                GameAPP.theGameStatus = (int)GameAPP.GameStatus.Selecting;
                ShowUI();
                break;
            case "left":
                StartCoroutine(DecreaseVolume());
                if (theInGameUI.Exists() && GameAPP.canvas.Exists()) theInGameUI!.transform.SetParent(GameAPP.canvas!.transform, false);
                if (board != null && !board.isEndless && !board.isTowerDefense && board.theCurrentSurvivalRound < 2)
                {
                    var mowers = board.GetComponent<CreateMower>();
                    mowers?.SetMower(board.roadType);
                    foreach (var mower in board.mowerArray)
                        if (mower.Exists()) StartCoroutine(MoveMowers(mower!));
                }
                Invoke(nameof(ReadySetPlant), DelayBeforeBanner);
                break;
        }
    }

    /// <summary>The choice opens: the level name goes, the back button, the bank and the chooser come.</summary>
    private void ShowUI()
    {
        var ui = Display;
        if (ui == null) return;
        if (ui.LevelName1.Exists()) ui.LevelName1!.SetActive(false);
        if (ui.BackToMenu.Exists()) ui.BackToMenu!.SetActive(true);
        if (ui.SeedBank.Exists()) StartCoroutine(MoveDirection(ui.SeedBank!, BankDrop, 0));
        if (ui.Bottom.Exists()) StartCoroutine(MoveDirection(ui.Bottom!, ChooserRise, 1));
    }

    /// <summary>Slides an interface part up (direction 1) or down (0) by a distance in 0.2 s.</summary>
    public IEnumerator MoveDirection(GameObject obj, float distance, int direction)
    {
        if (obj.transform is not RectTransform rt) yield break;
        var from = rt.anchoredPosition;
        var to = from + new Vector2(0, direction == 1 ? distance : -distance);
        float elapsed = 0;
        while (elapsed < SlideTime)
        {
            if (!rt.Exists()) yield break;
            rt.anchoredPosition = Vector2.Lerp(from, to, Mathf.Clamp01(elapsed / SlideTime));
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (rt.Exists()) rt.anchoredPosition = to;
    }

    /// <summary>The start button: the choice ends and the camera goes back to the lawn.</summary>
    public void RemoveUI()
    {
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InInterlude;
        var ui = Display;
        if (ui != null && ui.Bottom.Exists()) StartCoroutine(MoveDirection(ui.Bottom!, ChooserRise, 0));
        Invoke(nameof(StartMoveLeft), DelayAfterStart);
        if (ui == null) return;
        foreach (var slot in ui.seed)
        {
            if (!slot.Exists() || slot!.transform.childCount == 0) continue;
            var card = slot.transform.GetChild(0);
            if (card.childCount > 3) card.GetChild(3).gameObject.SetActive(true);
            // Not takeable before its first battle frame has counted its recharge.
            if (card.GetComponent<CardUI>() is { } c && c.CD < c.fullCD) c.isAvailable = false;
        }
        if (ui.transform.childCount > 8) ui.transform.GetChild(8).gameObject.SetActive(false);
    }

    /// <summary>The music fades out over the pan back; the battle's music starts with the battle.</summary>
    public IEnumerator DecreaseVolume()
    {
        while (GameAPP.music != null && GameAPP.music.volume > 0)
        {
            GameAPP.music.volume = Mathf.Max(0, GameAPP.music.volume - Time.deltaTime);
            yield return null;
        }
    }

    public IEnumerator MoveMowers(GameObject mower)
    {
        var t = mower.transform;
        while (t.localPosition.x < MowerRestX)
        {
            if (!mower.Exists()) yield break;
            var p = t.localPosition;
            t.localPosition = new Vector3(p.x + MowerRollSpeed * Time.deltaTime, p.y, p.z);
            yield return null;
        }
        if (mower.Exists()) t.localPosition = new Vector3(MowerRestX, t.localPosition.y, 0);
    }

    /// <summary>Ready, set, plant: the banner under the board; its end starts the battle.</summary>
    public void ReadySetPlant()
    {
        GameAPP.PlaySound(31, 0.5f);
        var template = Resources.Load<GameObject>(BannerPath);
        if (template == null) return;
        var banner = Instantiate(template, transform);
        banner.name = template.name;
    }
}
