using System.Collections;
using System.Collections.Generic;

/// <summary>
/// A level's prize (the trophy): it hops out where the last zombie fell, waits for a press on it, then
/// flies to the corner, lights the screen out and returns to the mode's menu. Its children: 0 the sprite
/// that fades on a trophy, 1 shown once taken, 2 the light that grows over the screen.
/// </summary>
public class PrizeMgr : MonoBehaviour
{
    public const string TrophyPath = "Board/Award/TrophyPrefab";

    public float horizontalSpeed = 1.5f;
    public float verticalSpeed = 4;
    public float gravity = 9.8f;
    public Vector2 velocity = new(-1.5f, 4);
    public Vector2 startPosition;
    public bool isLand;
    public bool isClicked;
    public bool isTrophy;

    private const float LandDrop = 0.5f;
    private const float MoveRate = 0.8f, LightRate = 0.25f, FadeRate = 0.25f;
    private const float CornerScale = 0.5f, LightScale = 400;
    private const float GoBackDelay = 3;
    private static readonly Vector2 Corner = new(10, -3);
    private readonly List<Collider2D> hits = new();

    /// <summary>
    /// Makes the trophy on the current board where a zombie stood, kept inside the middle of the view. The one
    /// call for every way a level is won (the last zombie, the last brain).
    /// </summary>
    public static GameObject? DropTrophy(Vector3 where)
    {
        var board = Board.Instance;
        var template = Resources.Load<GameObject>(TrophyPath);
        if (template == null || board == null) return null;
        var trophy = Instantiate(template, board.transform);
        trophy.name = template.name;
        var at = new Vector3(where.x, where.y + 1, 0);
        var cam = Camera.main;
        if (cam != null)
        {
            var v = cam.WorldToViewportPoint(at);
            v = new Vector3(Mathf.Clamp(v.x, 0.2f, 0.8f), Mathf.Clamp(v.y, 0.2f, 0.8f), v.z);
            var w = cam.ViewportToWorldPoint(v);
            at = new Vector3(w.x, w.y, 0);
        }
        trophy.transform.position = at;
        return trophy;
    }

    protected override void Start()
    {
        startPosition = transform.position;
        velocity = new Vector2(-horizontalSpeed, verticalSpeed);
    }

    // In any game status: the trophy of a won level still falls and is taken while the battle is paused.
    protected override void Update()
    {
        if (!isLand)
        {
            float dt = Time.deltaTime;
            velocity.y -= gravity * dt;
            transform.position += new Vector3(velocity.x * dt, velocity.y * dt, 0);
            if (transform.position.y < startPosition.y - LandDrop) isLand = true;
        }
        if (!isClicked && Input.GetMouseButtonDown(0)) Click();
    }

    /// <summary>A press: on the prize it is taken; any press saves the progress and drops the level's survival save.</summary>
    public void Click()
    {
        var cam = Camera.main;
        if (cam != null)
        {
            var world = cam.ScreenToWorldPoint(Input.mousePosition);
            Physics2D.OverlapPointAll(new Vector2(world.x, world.y), hits);
            for (int i = 0; i < hits.Count && !isClicked; i++)
            {
                if (hits[i].gameObject != gameObject) continue;
                Take();
            }
            hits.Clear();
        }
        SaveInfo.Instance?.SavePlayerData();
        Board.Instance?.ClearTheBoard();
    }

    private void Take()
    {
        var mouse = Mouse.Instance;
        if (mouse.Exists() && mouse!.theItemOnMouse.Exists())
        {
            Destroy(mouse.theItemOnMouse!);
            mouse.theItemOnMouse = null;
        }
        MarkCompleted(GameAPP.theBoardType, GameAPP.theBoardLevel);
        StartCoroutine(MoveAndScaleObject());
        GameAPP.PlaySound(SoundId.WinMusic, 0.5f);
        GameAPP.music?.Stop();
        GameAPP.musicDrum?.Stop();
        if (transform.childCount > 1) transform.GetChild(1).gameObject.SetActive(true);
        isLand = isClicked = true;
    }

    /// <summary>The level counts as won in its mode's progress.</summary>
    public static void MarkCompleted(int levelType, int level)
    {
        var done = levelType switch
        {
            0 => GameAPP.advLevelCompleted,
            1 => GameAPP.clgLevelCompleted,
            2 => GameAPP.gameLevelCompleted,
            3 => GameAPP.survivalLevelCompleted,
            _ => null,
        };
        if (done != null && (uint)level < (uint)done.Length) done[level] = true;
    }

    /// <summary>To the corner, shrinking, over 1.25 s; then the light-out and, 3 s later, the way back.</summary>
    public IEnumerator MoveAndScaleObject()
    {
        var fromPosition = transform.localPosition;
        var fromScale = transform.localScale;
        var toPosition = new Vector3(Corner.x, Corner.y, transform.position.z);
        var toScale = new Vector3(CornerScale, CornerScale, CornerScale);
        float t = 0;
        while (true)
        {
            t += MoveRate * Time.deltaTime;
            float k = Mathf.Clamp01(t);
            transform.localPosition = Vector3.Lerp(fromPosition, toPosition, k);
            transform.localScale = Vector3.Lerp(fromScale, toScale, k);
            if (t >= 1) break;
            yield return null;
        }
        StartCoroutine(isTrophy ? LightOutT() : LightOut());
        GameAPP.PlaySound(SoundId.LightFill, 0.5f);
        Invoke(nameof(GoBack), GoBackDelay);
    }

    /// <summary>The light grows over the screen while the trophy's sprite fades.</summary>
    public IEnumerator LightOutT() => Light(transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null, null, null);

    /// <summary>The light grows over the screen while the prize's own sprite and its labels fade.</summary>
    public IEnumerator LightOut()
    {
        Text? label = null, labelShade = null;
        if (transform.childCount > 0)
        {
            var first = transform.GetChild(0);
            label = first.GetComponent<Text>();
            if (first.childCount > 0) labelShade = first.GetChild(0).GetComponent<Text>();
        }
        return Light(GetComponent<SpriteRenderer>(), label, labelShade);
    }

    private IEnumerator Light(SpriteRenderer? fading, Text? label, Text? labelShade)
    {
        var light = transform.childCount > 2 ? transform.GetChild(2) : null;
        var from = transform.localScale;
        var to = new Vector3(LightScale, LightScale, LightScale);
        var color = fading != null ? fading.color : Color.white;
        float t = 0;
        while (true)
        {
            float dt = Time.deltaTime;
            t += LightRate * dt;
            if (light != null) light.localScale = Vector3.Lerp(from, to, Mathf.Clamp01(t));
            color.a = Mathf.Max(0, color.a - FadeRate * dt);
            if (fading != null) fading.color = color;
            if (label != null) label.color = color;
            if (labelShade != null) labelShade.color = color;
            if (t >= 1) yield break;
            yield return null;
        }
    }

    /// <summary>Saves again and leaves the level for its mode's menu.</summary>
    public void GoBack()
    {
        SaveInfo.Instance?.SavePlayerData();
        var board = Board.Instance;
        if (board != null) Destroy(board.gameObject);
        else if (GameAPP.board.Exists()) Destroy(GameAPP.board!);
        UIMgr.ClearChildren(GameAPP.canvasUp);
        if (board != null && board.isIZ)
        {
            var display = GameObject.Find("InGameUIIZE");
            if (display.Exists()) Destroy(display!);
        }
        else
        {
            var init = InitBoard.Instance;
            if (init.Exists() && init!.theInGameUI.Exists()) Destroy(init.theInGameUI!);
        }
        UIMgr.EnterAdvantureMenu();
    }
}
