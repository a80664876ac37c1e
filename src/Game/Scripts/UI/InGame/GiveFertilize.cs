/// <summary>
/// The gift that drops the mecha item: each event of its animation gives one item near its drop point,
/// once the first adventure level is won or on the challenges that hand it out.
/// </summary>
public class GiveFertilize : MonoBehaviour
{
    public int occurrences;
    /// <summary>Centre of the drop.</summary>
    public Vector2 pos = new(7.5f, 4.5f);

    public const string MechaItemPath = Game.Catalogue.Items.ItemCatalogue.MechaItemPath;
    /// <summary>Events counted per gift.</summary>
    private const int EventsPerGift = 1;
    private const float Scatter = 0.5f, GiftVolume = 0.5f;
    private static readonly int[] giftChallenges = { 4, 5, 6 };

    /// <summary>The gift animation's event.</summary>
    public void AnimGive()
    {
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame || !AvaliableToGive()) return;
        if (++occurrences < EventsPerGift) return;
        occurrences = 0;
        GenerateItem(MechaItemPath);
        GameAPP.PlaySound(SoundId.Prize, GiftVolume);
    }

    public bool AvaliableToGive()
    {
        if (GameAPP.advLevelCompleted[1]) return true;
        return GameAPP.theBoardType == 1 && System.Array.IndexOf(giftChallenges, GameAPP.theBoardLevel) >= 0;
    }

    public void GenerateItem(string path)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) return;
        var at = new Vector3(pos.x + Random.Range(-Scatter, Scatter), pos.y + Random.Range(-Scatter, Scatter), 0);
        var board = Board.Instance;
        var item = Instantiate(template, at, Quaternion.identity, board != null ? board.transform : null);
        item.name = template.name;
    }
}
