using System.Collections;

/// <summary>
/// The battle display of levels with waves, its parts by child index: 0 ShovelBank, 1 Bottom (the chooser),
/// 2 SeedBank, 3 LevProgress, 4 to 6 the three level titles, 7 GloveBank, 8 BackToMenu, 9 SlowTrigger,
/// 10 Difficulty, 11 IngameMenu, 12 ZombieNum. It shows the sun, keeps the seed bank and holds the pause keys.
/// </summary>
public class InGameUIMgr : MonoBehaviour
{
    public static InGameUIMgr? Instance;

    public const int BankSize = 16;
    /// <summary>The cards in the bank, by slot; slots fill without gaps.</summary>
    public GameObject?[] cardOnBank = new GameObject?[BankSize];
    /// <summary>The anchors of the bank slots.</summary>
    public GameObject?[] seed = new GameObject?[BankSize];
    /// <summary>Label of the sun counter.</summary>
    public Text? sun;

    public GameObject? ShovelBank, Bottom, SeedBank, LevProgress, LevelName1, LevelName2, LevelName3, GloveBank,
        BackToMenu, SlowTrigger, Difficulty, IngameMenu, ZombieNum;

    private int shownSun = int.MinValue;
    /// <summary>A card glides this long into its new place.</summary>
    public const float CardGlide = 0.1f;

    internal static void ResetClassState() => Instance = null;

    /// <summary>
    /// The parts and the caption at creation, so that whoever made the display may write over the caption
    /// right after (a new survival round names the round just finished) and that write stands.
    /// </summary>
    protected override void Awake()
    {
        Instance = this;
        var t = transform;
        GameObject? Part(int i) => i < t.childCount ? t.GetChild(i).gameObject : null;
        ShovelBank = Part(0); Bottom = Part(1); SeedBank = Part(2); LevProgress = Part(3);
        LevelName1 = Part(4); LevelName2 = Part(5); LevelName3 = Part(6); GloveBank = Part(7);
        BackToMenu = Part(8); SlowTrigger = Part(9); Difficulty = Part(10); IngameMenu = Part(11); ZombieNum = Part(12);

        var labels = TitleLabels();
        ChangeString(labels, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Adventure Mode:{0}close", GameAPP.theBoardLevel));
        SetUniqueText(labels);
    }

    /// <summary>The six title labels: children 4, 5 and 6 and the second label of each.</summary>
    public Text[] TitleLabels()
    {
        var list = new System.Collections.Generic.List<Text>(6);
        foreach (var title in new[] { LevelName1, LevelName2, LevelName3 })
        {
            if (title == null) continue;
            var own = title.GetComponent<Text>();
            if (own != null) list.Add(own);
            if (title.transform.childCount > 0 && title.transform.GetChild(0).GetComponent<Text>() is { } second) list.Add(second);
        }
        return list.ToArray();
    }

    public void SetUniqueText(Text[] labels)
    {
        switch (GameAPP.theBoardType)
        {
            case 1:
                ChangeString(labels, LevelCaptions.Challenge(GameAPP.theBoardLevel));
                break;
            case 3:
                var caption = LevelCaptions.Survival(GameAPP.theBoardLevel);
                var board = Board.Instance;
                if (board != null && board.theCurrentSurvivalRound > 1)
                    caption += string.Format(System.Globalization.CultureInfo.InvariantCulture, " {0} rounds completed", board.theCurrentSurvivalRound - 1);
                ChangeString(labels, caption);
                break;
        }
    }

    public static void ChangeString(Text[] labels, string text)
    {
        foreach (var l in labels) l.text = text;
    }

    protected override void Update()
    {
        var board = Board.Instance;
        if (sun != null && board != null && board.theSun != shownSun)
        {
            shownSun = board.theSun;
            sun.text = shownSun.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (PauseKeys.PauseAsked()) PauseGame();
    }

    public void PauseGame() => PauseKeys.PauseBattle();

    // ------------------------------------------------------------------ the bank

    /// <summary>The card takes the first free slot and glides there; with every slot full nothing happens.</summary>
    public void AddCardToBank(GameObject card)
    {
        for (int i = 0; i < BankSize; i++)
        {
            if (cardOnBank[i].Exists()) continue;
            cardOnBank[i] = card;
            var c = card.GetComponent<CardUI>();
            if (c != null) c.theNumberInCardSort = i;
            if (seed[i].Exists()) card.transform.SetParent(seed[i]!.transform, true);
            StartCoroutine(MoveCard(card));
            return;
        }
    }

    /// <summary>
    /// The card goes back to its chooser slot (an extra card second in it) and every later card moves one
    /// slot left. A card that is not in the bank is left where it is.
    /// </summary>
    public void RemoveCardFromBank(GameObject card)
    {
        int slot = -1;
        for (int i = 0; i < BankSize; i++)
            if (cardOnBank[i] == card) { slot = i; break; }
        if (slot < 0) return;

        var c = card.GetComponent<CardUI>();
        if (c != null && c.parent.Exists())
        {
            var home = c.parent!.transform;
            card.transform.SetParent(home, true);
            if (c.isExtra && home.childCount == 3)
            {
                home.GetChild(1).SetSiblingIndex(2);
                card.transform.SetSiblingIndex(1);
            }
        }
        StartCoroutine(MoveCard(card));

        for (int i = slot; i < BankSize - 1; i++)
        {
            var next = cardOnBank[i + 1];
            cardOnBank[i] = next;
            if (!next.Exists()) continue;
            var nc = next!.GetComponent<CardUI>();
            if (nc != null) nc.theNumberInCardSort--;
            if (seed[i].Exists()) next.transform.SetParent(seed[i]!.transform, true);
            StartCoroutine(MoveCard(next));
        }
        cardOnBank[BankSize - 1] = null;
    }

    /// <summary>Glides a card from where it is to its new parent's anchor.</summary>
    public IEnumerator MoveCard(GameObject card)
    {
        if (card.transform is not RectTransform rt) yield break;
        var from = rt.anchoredPosition;
        float elapsed = 0;
        while (elapsed < CardGlide)
        {
            if (!rt.Exists()) yield break;
            rt.anchoredPosition = Vector2.Lerp(from, Vector2.zero, Mathf.Clamp01(elapsed / CardGlide));
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (rt.Exists()) rt.anchoredPosition = Vector2.zero;
    }
}
